namespace Quorvel.Games.Lumivex.Runtime.UI.Loading;

public interface GameLoadingView
{
    /// <summary>Whether the loading screen has been shown since the application started.</summary>
    bool Loaded { get; set; }

    Template LoadingScreen { get; }
}

/// <summary>Belongs on an object that outlives scene loads, or every level would begin with the loading screen.</summary>
public sealed class GameLoadingComponent : Component, GameLoadingView
{
    public bool Loaded { get; set; }
    public required Template LoadingScreen { get; init; }
}
