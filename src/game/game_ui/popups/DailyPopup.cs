using Packages.Scripts.Runtime.Popups;

namespace Quorvel.Games.Lumivex.Runtime.UI.Popups;

/// <summary>Unlike a <see cref="PostponablePopup"/>, one that lost its turn stays due until it has been shown.</summary>
public abstract class DailyPopup(string popupName, GameProperties gameProperties) : Popup
{
    public abstract int Priority { get; }

    public bool ShouldShow() => IsDue() || gameProperties.GetPopupPostponeStatus(popupName);

    public void Postpone() => gameProperties.SetPopupPostponeStatus(popupName, true);

    public void Show()
    {
        Open();
        gameProperties.SetPopupPostponeStatus(popupName, false);
    }

    protected abstract bool IsDue();

    protected abstract void Open();
}
