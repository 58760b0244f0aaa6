/*
 * Checks that both fatal-stop helpers throw, and that they log the exception's message or, when
 * there is none, a fixed text.
 */
namespace Lumivex.Tests.Packages.Screens.Failure;

public sealed class FatalStopTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(null, "Unknown error")]
    [InlineData("", "Unknown error")]
    [InlineData("No such clip", "No such clip")]
    public void A_fatal_exception_is_logged_by_its_message(string? message, string logged)
    {
        var exception = message is null ? null : new InvalidOperationException(message);
        // The expected error has to be announced before the first call that logs it.
        _host.ExpectError(logged);

        Assert.Throws<FatalStopException>(() => UtilsPackage.RuntimeUtils.LogAndCrash(exception));
        Assert.Throws<FatalStopException>(() =>
            Quorvel.Games.Lumivex.Runtime.UI.Failure.RuntimeUtils.LogAndCrash(exception)
        );
        Assert.Throws<FatalStopException>(UtilsPackage.RuntimeUtils.Crash);
        Assert.Throws<FatalStopException>(Quorvel.Games.Lumivex.Runtime.UI.Failure.RuntimeUtils.Crash);
        // Two entries come from the two LogAndCrash() calls; the Crash() calls log nothing.
        Assert.Equal([logged, logged], _host.Log.Errors);
    }
}
