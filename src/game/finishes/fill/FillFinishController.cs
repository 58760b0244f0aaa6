namespace Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

public interface FillFinishController : Finish;
