/*
 * Shows and hides a view by passing both calls to its presets changer, which knows the active
 * preset.
 */
using Packages.Scripts.Runtime.Services;
using UtilsPackage;

namespace Packages.Scripts.Runtime.Presets;

/// <summary>A view over canvas elements whose visual states are presets.</summary>
public interface BaseScreen
{
    ScreenPresetsChangerImpl ScreenPresetsChanger { get; }

    void Show();
    void Hide();
}

public class BaseScreenImpl(SceneObject defaultScreenPreset, ScreenAds? screenAds = null) : BaseScreen
{
    /// <summary>
    /// Built from the default preset; when no ads are given, a SampleScreenAdsImpl takes their
    /// place, so the changer gets an instance either way.
    /// </summary>
    public virtual ScreenPresetsChangerImpl ScreenPresetsChanger { get; } =
        new(defaultScreenPreset, screenAds ?? new SampleScreenAdsImpl());

    public virtual void Show()
    {
        // Checked first, so a destroyed preset ends the application with a clear message.
        if (ScreenPresetsChanger.ActivePresetGo.IsDestroyed)
            throw RuntimeUtils.LogAndCrash("No active preset set");
        ScreenPresetsChanger.ShowActivePreset();
    }

    public virtual void Hide() => ScreenPresetsChanger.HideActivePreset();
}
