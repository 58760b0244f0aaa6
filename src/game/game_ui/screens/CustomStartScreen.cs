/*
 * Gives the start screen its extra buttons and progress bar from the reference holder, and tells
 * others when the start screen is deactivated. Initialize raises that signal itself, so a listener
 * added later misses the first one.
 */
using Packages.Scripts.Runtime.Screens;
using Quorvel.Games.Lumivex.Runtime.Level;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens;

public interface CustomStartScreen : StartScreen, LocationProgressBarHolder, Initializable
{
    Button ShopButton { get; }
    Button DailyMissionsButton { get; }
    /// <summary>
    /// A plain delegate property, so listeners must join with +=; an assignment would drop the
    /// others.
    /// </summary>
    Action? StartScreenDeactivate { get; set; }
    Button SquadUpButton { get; }
    Button IncomeUpButton { get; }
}

public sealed class CustomStartScreenImpl(CustomStartScreenReferenceHolder referenceHolder)
    : StartScreenImpl(referenceHolder),
        CustomStartScreen
{
    public Button ShopButton => referenceHolder.ShopButton;
    public Button DailyMissionsButton => referenceHolder.DailyButton;
    public Action? StartScreenDeactivate { get; set; }
    public Button SquadUpButton => referenceHolder.SquadUpButton;
    public Button IncomeUpButton => referenceHolder.IncomeUpButton;
    public SceneObject LocationProgressBarSceneObject => referenceHolder.LocationProgressBarSceneObject;

    public void Initialize() => DeactivateStartScreen();

    public void DeactivateStartScreen() => StartScreenDeactivate?.Invoke();
}
