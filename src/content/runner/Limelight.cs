namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>Marks the middle of a finish in which swollen units are on show, and not at work as they are in a siege.</summary>
internal sealed class Limelight : Component;
