/*
 * Writes a mission's progress as text and as a bar fill, and swaps two ad icons on the skip
 * button. Its parts are looked up once, at construction, so a missing text or button is fatal
 * there, while a missing bar is skipped at each update.
 */
using UtilsPackage;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.View;

/// <summary>Progress as "2/5", over a bar where one is authored.</summary>
public sealed class TextProgressPanel(Transform node) : ProgressPanel
{
    public const string BarFill = "Bar/Fill";

    private readonly UiText _text = node.FirstText;
    private readonly Image? _fill = node.Find(BarFill)?.SceneObject.Get<Image>();
    private readonly SceneObject _adsActive = node.RequireChild(DailyMissionsViewImpl.AdsActive).SceneObject;
    private readonly SceneObject _adsInactive = node.RequireChild(DailyMissionsViewImpl.AdsInactive).SceneObject;

    public SceneObject ThisSceneObject => node.SceneObject;
    public Button FinishingMission { get; } =
        node.SceneObject.Get<Button>() ?? throw RuntimeUtils.LogAndCrash("Button component not found");

    public void UpdateProgress(int currentProgress, int fullProgress)
    {
        _text.Text = $"{currentProgress}/{fullProgress}";
        // The cast avoids whole-number division and Max avoids dividing by zero: 2 of 5 gives 0.4,
        // and 0 of 0 gives 0.
        _fill?.FillAmount = currentProgress / (float)Math.Max(fullProgress, 1);
    }

    public void SetActiveFinishingForAdsIcon(bool isActive)
    {
        _adsActive.SetActive(isActive);
        _adsInactive.SetActive(!isActive);
    }
}
