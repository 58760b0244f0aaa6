namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>Marks a finish in which swollen units are on show, and not at work as they are in a siege.</summary>
internal sealed class Limelight : Component;
