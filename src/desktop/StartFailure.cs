namespace Quorvel.Games.Lumivex.Desktop;

/// <summary>A reason why the game cannot start here, as one sentence for the player.</summary>
public sealed class StartFailure(string message) : Exception(message);
