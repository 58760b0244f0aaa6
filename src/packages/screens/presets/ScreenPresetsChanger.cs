/*
 * Switches one screen between presets: SetActivePreset makes a reader the active one, and
 * ShowActivePreset turns the other remembered objects off and plays it. The constructor only
 * selects the default preset, so nothing plays until a show is asked for. The list and
 * ActivePreset change together in Choose, which is why the active reader is also in the list.
 */
using System.Diagnostics.CodeAnalysis;
using Packages.Scripts.Runtime.Services;
using UtilsPackage;

namespace Packages.Scripts.Runtime.Presets;

public interface ScreenPresetsChanger
{
    SceneObject ActivePresetGo { get; }
    ScreenStateReader ActivePreset { get; }

    void ShowActivePreset();

    /// <param name="isShow">Plays the preset now; otherwise it waits for the screen's next show.</param>
    /// <param name="isCrash">Whether an object without a reader is fatal or ignored.</param>
    void SetActivePreset(SceneObject activePreset, bool isShow = true, bool isCrash = true);
}

/// <summary>Remembers every preset that one screen has used, so that showing one can end the others.</summary>
public sealed class ScreenPresetsChangerImpl : ScreenPresetsChanger
{
    private const string AdPlacement = "ad_rewarded_get_x5";

    private readonly List<ScreenStateReader> _screenPresets = [];
    private readonly ScreenAds _screenAds;

    public ScreenPresetsChangerImpl(SceneObject defaultPreset, ScreenAds screenAds)
    {
        _screenAds = screenAds;
        Choose(defaultPreset.Get<ScreenStateReader>() ?? throw NoReader(defaultPreset));
    }

    public SceneObject ActivePresetGo => ActivePreset.ThisSceneObject;
    public ScreenStateReader ActivePreset { get; private set; }

    public void SetActivePreset(SceneObject activePreset, bool isShow = true, bool isCrash = true)
    {
        // With isCrash false and no reader on the object, the previous preset stays active and is
        // not replayed.
        if (activePreset.Get<ScreenStateReader>() is { } reader)
        {
            Choose(reader);
            if (isShow)
                ShowActivePreset();
        }
        else if (isCrash)
            throw NoReader(activePreset);
    }

    public void ShowActivePreset()
    {
        foreach (var reader in _screenPresets)
            reader.ThisSceneObject.SetActive(reader == ActivePreset);
        // Show picks the variant from this flag, so it has to be written first.
        ActivePreset.IsLoadAds = _screenAds.RewardIsLoaded(AdPlacement);
        ActivePreset.Show();
    }

    public void HideActivePreset()
    {
        foreach (var reader in _screenPresets)
        {
            // Hide switches the listed elements off; switching off the preset's own object then
            // cancels delayed appearances that would bring them back.
            reader.Hide();
            reader.ThisSceneObject.SetActive(false);
        }
    }

    private static Exception NoReader(SceneObject preset) =>
        RuntimeUtils.LogAndCrash(
            $"The object with the name {preset.Name} does not contain a component ScreenStateReader"
        );

    [MemberNotNull(nameof(ActivePreset))]
    private void Choose(ScreenStateReader reader)
    {
        // A preset chosen twice is kept once: choosing a first, a second and the first again
        // leaves two entries.
        if (!_screenPresets.Contains(reader))
            _screenPresets.Add(reader);
        ActivePreset = reader;
    }
}
