using Packages.Scripts.Runtime.Screens;
using Quorvel.Packages.Analytics.Core;

namespace Quorvel.Games.Lumivex.Runtime.UI.Settings;

public interface GDPRScreenEventsController : Initializable
{
    /// <summary>Raised once per install, just before the consent is stored.</summary>
    event Action? ConsentWasSigned;

    /// <summary>The screen has a single preset, so it always comes with its background.</summary>
    void Show(bool includeBackground = true);
}

public sealed class GDPRScreenEventsControllerImpl(
    GameProperties gameProperties,
    GDPRScreen gdprScreen,
    PackageAnalytics analytics
) : GDPRScreenEventsController
{
    public event Action? ConsentWasSigned;

    public void Initialize() => gdprScreen.ButtonPlay?.OnClick += PlayClicked;

    public void Show(bool includeBackground = true)
    {
        analytics.ConsentWindowShown();
        gdprScreen.ScreenPresetsChanger.SetActivePreset(gdprScreen.ScreenPresetGDPR);
    }

    /// <summary>Shows the screen only while consent is missing, and reports nothing.</summary>
    public void CheckGDPR()
    {
        if (gameProperties.IsSignGDPR)
            gdprScreen.Hide();
        else
            gdprScreen.Show();
    }

    private void PlayClicked()
    {
        if (!gameProperties.IsSignGDPR)
        {
            ConsentWasSigned?.Invoke();
            gameProperties.IsSignGDPR = true;
            analytics.ConsentReceived();
            analytics.LevelStarted(gameProperties.Level);
        }
        gdprScreen.Hide();
    }
}
