namespace Quorvel.Games.Lumivex.Runtime.Finishes;

public sealed class FinishesSettings
{
    /// <summary>A block that the squad pushes into, with the parts that a <see cref="FinishBlock"/> needs.</summary>
    public required Template PushFinishTemplate { get; init; }

    /// <summary>Holds one "Step" and the "MainPrizePlatform" side by side. The stairs rise from their parent.</summary>
    public required Template StairFinishTemplate { get; init; }

    /// <summary>The colours of the steps, from the bottom up.</summary>
    public required Gradient Gradient { get; init; }
}
