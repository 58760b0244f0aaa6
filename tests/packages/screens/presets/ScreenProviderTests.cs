/*
 * Pins down the screen provider's timed loop, its lookups by name and its reach over child
 * objects. xUnit builds a class instance per test case, so a case gets its own host, which Dispose
 * ends. Scenes are small trees of one-letter nodes.
 */
using Packages.Scripts.Runtime.Presets;
using Packages.Scripts.Runtime.ScreenUtils;

namespace Lumivex.Tests.Packages.Screens.Presets;

public sealed class ScreenProviderTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In 5.5 seconds an interval of 1 gives runs at 0, 1, 2, 3, 4 and 5, so the unlimited count -1
    /// yields 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(-1, 6)]
    public void A_loop_acts_at_once_and_then_every_second(int count, int expectedRuns)
    {
        var runs = 0;
        SceneObject.Spawn().Add(new ScreenProviderImpl()).ExecuteLoopInSeconds(1, count, () => runs++);
        _host.RunSeconds(5.5f);
        Assert.Equal(expectedRuns, runs);
    }

    [Fact]
    public void Lookups_go_level_by_level_and_a_found_element_is_remembered()
    {
        var root = _host.Scene.Add(Node("P").With(Node("A").Inactive().With(Node("B")), Node("C").With(Node("D"))));
        var provider = root.Add(new ScreenProviderImpl());
        Assert.Equal("PACBD", string.Concat(ChildObjectsFinder.FindDeepChildren(root)));

        // After the renaming no node matches A/B, so the second lookup succeeds through the
        // remembered result.
        provider.GetElementByName("A/B").Name = "Renamed";
        Assert.Equal("Renamed", provider.GetElementByName("A/B").Name);
        Assert.False(provider.TryGetElementInChild(out _, root, "D"));

        _host.ExpectError("Button component does not exist for object with name C");
        Assert.Throws<FatalStopException>(() => provider.GetButtonByName("C"));
    }

    [Fact]
    public void A_provider_lists_and_hides_only_its_direct_children()
    {
        var reader = new ScreenStateReaderComponent();
        var root = _host.Scene.Add(
            Node("P").With(Node("A").With(Node("B", new ScreenStateReaderComponent()).As(out var b)), Node("C", reader))
        );
        var provider = root.Add(new ScreenProviderImpl());

        provider.HideChildren();
        Assert.Equal([reader], provider.GetScreenStateReaders());
        // B keeps its own active flag, being a grandchild; hiding reaches A and C.
        Assert.Equal((false, true), (provider.GetElementInChild(root, "A").ActiveSelf, b.ActiveSelf));

        _host.ExpectError(" The object named B does not exist in the parent hierarchy");
        Assert.Throws<FatalStopException>(() => provider.GetElementInChild(root, "B"));
    }
}
