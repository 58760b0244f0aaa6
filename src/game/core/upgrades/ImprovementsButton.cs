namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The view of one upgrade. It handles no click itself.</summary>
public interface ImprovementsButton : Initializable
{
    Button ImprovementsButton { get; }

    void SetValue(string levelNumber, string price);
    void SetInteractable(bool isInteractable);

    /// <summary>Celebrates a purchase.</summary>
    void OnClickButton();
}
