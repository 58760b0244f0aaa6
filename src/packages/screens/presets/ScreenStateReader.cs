/*
 * Turns the entries of a ScreenStatePreset into visible elements. Show picks the variant afresh,
 * and Apply goes through its entries, switching elements off or handing them to BringIn, which
 * starts a routine for the appearance and one for each movement step. Hide takes the same path but
 * only switches elements off.
 */
using UtilsPackage;

namespace Packages.Scripts.Runtime.Presets;

public interface ScreenStateReader
{
    /// <summary>Chooses between the variants at the next <see cref="Show"/>.</summary>
    bool IsLoadAds { get; set; }

    SceneObject ThisSceneObject { get; }

    void Show();
    void Hide();
}

/// <summary>
/// Plays the preset on its own object. Delays and glides are this component's routines, so switching the object off
/// cancels whatever is still to come.
/// </summary>
public sealed class ScreenStateReaderComponent : Component, ScreenStateReader
{
    private const float ArrivalDistance = 1;

    private ScreenStatePreset? _activePreset;

    public bool IsLoadAds { get; set; }
    public SceneObject ThisSceneObject => SceneObject;

    public void Show() => Apply(_activePreset = ChooseVariant(), isVisible: true);

    /// <summary>
    /// Keeps to the variant last shown even if IsLoadAds has changed since, so that the elements it
    /// brought in are the ones hidden.
    /// </summary>
    public void Hide() => Apply(_activePreset ??= ChooseVariant(), isVisible: false);

    private static IEnumerator<Wait> Glide(UiRect element, float delay, Vector2 target, ScreenStatePreset preset)
    {
        yield return Wait.Seconds(delay);
        var speed = preset.MovementMinSpeed;
        // With the default speeds and 100 units to go, the first step covers 1% and leaves 99, the
        // second 2% and leaves 97.02. The loop ends within ArrivalDistance, without a final jump
        // onto the target.
        while (Vector2.Distance(element.AnchoredPosition, target) > ArrivalDistance)
        {
            element.AnchoredPosition = Vector2.Lerp(element.AnchoredPosition, target, speed);
            if (speed < preset.MovementMaxSpeed)
                speed += preset.MovementDeltaSpeed;
            yield return Wait.FixedStep;
        }
    }

    /// <summary>
    /// A lone preset is used whatever its AdsExist says; among several, the first match wins.
    /// </summary>
    private ScreenStatePreset ChooseVariant() =>
        SceneObject.GetAll<ScreenStatePreset>() switch
        {
            [] => throw RuntimeUtils.LogAndCrash("There is no ScreenStatePreset on the object "),
            [var only] => only,
            var variants => Array.Find(variants, variant => variant.AdsExist == IsLoadAds)
                ?? throw RuntimeUtils.LogAndCrash($"{SceneObject.Name} has no variant with AdsExist = {IsLoadAds}"),
        };

    private void Apply(ScreenStatePreset preset, bool isVisible)
    {
        foreach (var entry in preset.UiElements)
        {
            if (entry.Element is not { SceneObject.IsDestroyed: false } element)
                continue;
            // An element that is already on is left alone, so one shared by two presets neither
            // jumps back nor glides again.
            if (!isVisible || !entry.IsActive)
                element.SceneObject.SetActive(false);
            else if (!element.SceneObject.ActiveSelf)
                BringIn(element, entry, preset);
        }
    }

    private void BringIn(UiRect element, PresetElement entry, ScreenStatePreset preset)
    {
        if (entry.NewStartPosition is { } start)
            element.AnchoredPosition = start;
        StartRoutine(Timers.After(Wait.Seconds(entry.StartTime), () => element.SceneObject.SetActive(true)));

        // Delays add up: steps with Time 1 and 2 begin 1 and 3 seconds after the show, whether or
        // not the first glide has arrived.
        var delay = 0f;
        foreach (var step in entry.Movement)
            StartRoutine(Glide(element, delay += step.Time, step.Pos, preset));
    }
}
