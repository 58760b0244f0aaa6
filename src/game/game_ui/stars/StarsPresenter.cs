namespace Quorvel.Games.Lumivex.Runtime.UI.Stars;

public interface StarsPresenter : Initializable
{
    int StarsCount { get; }
}

/// <summary>Levels are not rated, so no star is ever earned and none is saved.</summary>
public sealed class StarsPresenterImpl(FinalStarsController finalStarsController) : StarsPresenter
{
    public int StarsCount => 0;

    public void Initialize() { }

    public void SaveCountStars() { }

    public void SetStars() => finalStarsController.SetStarsCount(StarsCount);
}
