namespace Quorvel.Platform.Scenes;

/// <summary>Where the platform calls game code: an exception is logged with its stack, and the frame goes on.</summary>
public static class Guard
{
    public static void Call<T>(T target, Action<T> action) =>
        Call(target, action, static (target, action) => action(target));

    public static void Call<T, TArgument>(T target, TArgument argument, Action<T, TArgument> action)
    {
        try
        {
            action(target, argument);
        }
        catch (Exception failure) when (failure is not FatalStopException)
        {
            Log.Error(failure.ToString());
        }
    }
}
