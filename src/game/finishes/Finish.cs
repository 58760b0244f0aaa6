namespace Quorvel.Games.Lumivex.Runtime.Finishes;

/// <summary>
/// The set piece that ends a level. It is placed through <see cref="Transform"/> before it is initialised, and
/// raises no event while it is being initialised.
/// </summary>
public interface Finish : Initializable
{
    event Action? OnFinished;

    /// <summary>
    /// The level is won for good: the finish has saved what it carries into the next level, in this same frame, though
    /// it may still be playing out. A finish that carries nothing over is won when it finishes, and need not raise it.
    /// </summary>
    event Action? OnWon
    {
        add { }
        remove { }
    }

    /// <summary>The finish has taken over the squad: losing every unit no longer fails the level.</summary>
    event Action? OnStartFinishing;

    event Action? OnFailed;

    Transform Transform { get; }

    /// <summary>Scales the level's whole payout.</summary>
    float Multiplier { get; }

    /// <summary>The finish's own share of the payout.</summary>
    int Reward { get; }
}
