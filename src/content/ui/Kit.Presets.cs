using Packages.Scripts.Runtime.Presets;

namespace Quorvel.Games.Lumivex.Content.Ui;

public static partial class Kit
{
    /// <summary>The root of a screen. It stays on and empty: its presets switch its children.</summary>
    public static SceneObject Layer(string name) => Element(name).Stretched();

    /// <summary>One state of a screen, as in <c>Preset("Won", Show(title).From(0, 400), Show(next).After(1))</c>.</summary>
    public static SceneObject Preset(string name, params PresetElement[] elements) =>
        Element(
            name,
            new ScreenStateReaderComponent(),
            new ScreenStatePreset
            {
                MovementMinSpeed = 0.1f,
                MovementDeltaSpeed = 0.02f,
                MovementMaxSpeed = 0.22f,
                UiElements = [.. elements],
            }
        );

    /// <summary>Switches the element off until the preset is played.</summary>
    public static PresetElement Show(SceneObject element) => new(element.Inactive().Rect);

    public static PresetElement Hide(SceneObject element) => Show(element) with { IsActive = false };

    extension(PresetElement entry)
    {
        public PresetElement After(float seconds) =>
            entry with
            {
                StartTime = seconds,
                Movement = [.. entry.Movement.Select(step => step with { Time = seconds })],
            };

        /// <summary>Glides from this far away to the place where the element was authored.</summary>
        public PresetElement From(float x, float y)
        {
            var home = entry.Element?.AnchoredPosition ?? default;
            return entry with { NewStartPosition = home + new Vector2(x, y), Movement = [new(entry.StartTime, home)] };
        }
    }
}
