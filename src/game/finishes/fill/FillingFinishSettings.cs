namespace Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

public sealed class FillingFinishSettings
{
    /// <summary>A trigger on its root, and the child "FullFilledParticles".</summary>
    public required Template FillingFinishTemplate { get; init; }

    /// <summary>The figures, used in turn. The figure "XModel" has the children "XFill" and "XDots".</summary>
    public required IReadOnlyList<Template> FillingObjectTemplate { get; init; }
}
