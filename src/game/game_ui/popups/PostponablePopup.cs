/*
 * Joins a subclass's earning condition with a postponement flag saved under the popup's name.
 */
using Packages.Scripts.Runtime.Popups;

namespace Quorvel.Games.Lumivex.Runtime.UI.Popups;

/// <summary>A popup that remembers, across levels and runs, that it lost its turn.</summary>
public abstract class PostponablePopup(string popupName, GameProperties gameProperties) : Popup
{
    public abstract int Priority { get; }

    protected GameProperties Saved => gameProperties;
    protected abstract bool IsEarned { get; }

    /// <summary>
    /// Asking uses up the flag: an unearned popup that was postponed answers true once, then false
    /// until Postpone runs again.
    /// </summary>
    public bool ShouldShow()
    {
        var wasPostponed = Saved.GetPopupPostponeStatus(popupName);
        if (wasPostponed)
            ClearPostponement();
        return IsEarned || wasPostponed;
    }

    public void Postpone() => Saved.SetPopupPostponeStatus(popupName, true);

    public abstract void Show();

    protected void ClearPostponement() => Saved.SetPopupPostponeStatus(popupName, false);
}
