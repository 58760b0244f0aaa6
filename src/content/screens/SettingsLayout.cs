/*
 * Builds the settings window: a sound row, a vibration row, a data protection button and a close
 * button over a dimmer. Build catches each row whole and then picks the row's icon and toggle out
 * by name for the holder it returns. Row makes those names from its own name argument, so the two
 * ends must agree.
 */
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Widgets;

namespace Quorvel.Games.Lumivex.Content.Screens;

public static class SettingsLayout
{
    /// <summary>
    /// The captions written here are only the starting text, since Localized ties each one to a
    /// text slot.
    /// </summary>
    public static SettingsScreenReferenceHolderComponent Build() =>
        Layer("SettingsScreen")
            .With(
                Dimmer().As(out var dark),
                Panel("PanelSettingsWindow", 900, 860)
                    .As(out var window)
                    .With(
                        Ribbon("TextSettings", "SETTINGS", Tone.Orange, 700)
                            .Anchored(Anchor.Top)
                            .Localized(TextSlot.SettingsTitle)
                            .As(out var title),
                        Row("Sound", Icons.Sound, "SOUND")
                            .At(0, 200)
                            .Localized(TextSlot.SettingsSound)
                            .As(out var sound),
                        Row("Haptic", Icons.Vibration, "VIBRATION")
                            .At(0, 0)
                            .Localized(TextSlot.SettingsVibration)
                            .As(out var haptic),
                        TextButton("ButtonGDPR", "Data protection", Tone.Blue, Icons.Shield, 660, 150)
                            .At(0, -230)
                            .Localized(TextSlot.SettingsDataProtection)
                            .As(out var privacy),
                        CloseButton().As(out var close)
                    ),
                Preset("ScreenPresetSettings", Show(dark), Show(window)).As(out var preset)
            )
            .Add(
                new SettingsScreenReferenceHolderComponent
                {
                    DarkBackground = dark,
                    PanelSettingsWindow = window,
                    TextSettings = title.Text.SceneObject,
                    ImageSound = Part(sound, "ImageSound"),
                    TextSound = sound.Text.SceneObject,
                    ToggleSound = Part(sound, "ToggleSound"),
                    ImageHaptic = Part(haptic, "ImageHaptic"),
                    TextHaptic = haptic.Text.SceneObject,
                    ToggleHaptic = Part(haptic, "ToggleHaptic"),
                    ButtonGDPR = privacy,
                    ButtonClose = close,
                    ScreenPresetSettings = preset,
                }
            );

    /// <summary>
    /// The name must be one that Row composed: for the row "Sound" these are "ImageSound",
    /// "TextSound" and "ToggleSound". Renaming a row therefore means changing the strings passed
    /// here too.
    /// </summary>
    private static SceneObject Part(SceneObject row, string name) => row.Transform.RequireChild(name).SceneObject;

    /// <summary>
    /// The row is 760 wide, so its edges lie at -380 and 380. The icon starts at -350, and the
    /// switch, 190 wide and scaled by 1.2 to 228, ends at 370.
    /// </summary>
    private static SceneObject Row(string name, Sprite icon, string caption) =>
        Well($"Row{name}", 760, 172)
            .With(
                Icon($"Image{name}", icon, 112).At(-294, 0),
                Caption($"Text{name}", caption, 54, 360, 110).Aligned(TextAlignment.Left).At(-36, -2),
                Switch($"Toggle{name}").At(256, -2).Scaled(1.2f)
            );

    /// <summary>
    /// The button sits on the outer element, so the whole 190 by 130 area belongs to it and not
    /// just the knob. The toggle needs the knob and the track, so it is attached after both are
    /// caught. TurnOnColor and TurnOffColor hold track sprites despite their names, and the track
    /// starts with the one for on.
    /// </summary>
    private static SceneObject Switch(string name) =>
        Element(name, new Button())
            .Sized(190, 130)
            .With(
                Picture("Track", Tone.Green.ToggleTrack).As(out var track),
                Icon("Knob", Sprites.Knob, 96).As(out var knob)
            )
            .Having(
                new ToggleComponent(knob.Rect, track.RequireComponent<Image>())
                {
                    TurnOnColor = Tone.Green.ToggleTrack,
                    TurnOffColor = Tone.Slate.ToggleTrack,
                }
            );
}
