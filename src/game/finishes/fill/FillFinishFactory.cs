namespace Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

public interface FillFinishFactory
{
    /// <summary>The finish with the current figure, not yet initialised.</summary>
    FillFinishController Create();
}
