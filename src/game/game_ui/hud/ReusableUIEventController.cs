/*
 * Maps each screen to show and hide calls on the three HUD panels. The calls build on one another:
 * a method touches just the panels it passes on, so what is visible afterwards can depend on the
 * screen before it.
 */
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Screens.ChestRoom;

namespace Quorvel.Games.Lumivex.Runtime.UI.Hud;

/// <summary>Chooses which of the HUD's level text, currency panel and keys panel each screen shows.</summary>
public interface ReusableUIEventController : Initializable
{
    ReusableUIScreen ReusableUiScreen { get; }

    void GameScreenShow();
    void FailScreenShow();
    void FinalScreenShow();
    void ChestScreenShow();
    void ShopSceneShow();
    void StartScreenShow();
}

public sealed class ReusableUIEventControllerImpl(
    GameProperties gameProperties,
    ReusableUIScreen hud,
    KeysPanel keysPanel
) : ReusableUIEventController
{
    public ReusableUIScreen ReusableUiScreen => hud;

    /// <summary>Follows the saved keys by itself, once something has asked for it.</summary>
    public KeysPanel KeysPanel => keysPanel;

    private SceneObject[] AllPanels => [hud.TextLevelNumber, hud.PanelDiamondNumber, hud.PanelKeysGlobal];

    /// <summary>
    /// Appends to the authored text, so a second call would add a second number. The saved level is
    /// one below the number shown: 0 reads as 1.
    /// </summary>
    public void Initialize() => hud.TextLevelNumber.RequireComponent<UiText>().Text += $" {gameProperties.Level + 1}";

    public void GameScreenShow() => hud.HideObjects(AllPanels);

    /// <summary>
    /// Leaves the other two panels as they were. After GameScreenShow, which hides all three, the
    /// level text alone comes back.
    /// </summary>
    public void FailScreenShow() => hud.ShowObjects(hud.TextLevelNumber);

    public void FinalScreenShow() => hud.ShowObjects(AllPanels);

    public void ChestScreenShow() => LeaveOnlyCurrency();

    public void ShopSceneShow() => LeaveOnlyCurrency();

    public void StartScreenShow() => hud.ShowObjects(AllPanels);

    /// <summary>
    /// Does not show the currency panel itself, which keeps the state the previous screen gave it.
    /// </summary>
    private void LeaveOnlyCurrency() => hud.HideObjects(hud.PanelKeysGlobal, hud.TextLevelNumber);
}
