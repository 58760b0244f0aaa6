/*
 * Builds the loading screen and the title picture it stands on, which other screens can also use
 * through TitlePicture. A timed fake load drives the slider and the percent label, then raises an
 * event that hides the view. Two presets switch the mascots and the bar together, off before
 * consent and on after it.
 */
using Packages.Scripts.Runtime.Widgets;

namespace Quorvel.Games.Lumivex.Content.Screens;

/// <summary>Without consent the screen waits behind the consent window, and its bar runs afterwards.</summary>
public static class LoadingLayout
{
    private const float Seconds = 0.9f;

    /// <summary>
    /// The empty path means the animated object itself, so the clip fades the root, and everything
    /// leaves together within 0.2 seconds.
    /// </summary>
    private static readonly AnimatorController Leaving = new(
        State("Shown"),
        OnTrigger(UIBaseClass.HideAnimatorTrigger, new Clip().Alpha("", (0, 1), (0.2f, 0)))
    );

    /// <summary>
    /// Static initialisers run in textual order, and Build reads Leaving, so Leaving stays above
    /// this property.
    /// </summary>
    public static Template Screen { get; } = Template.Of(Build);

    public static SceneObject TitlePicture() =>
        Backdrop("TitlePicture", Palette.Squad, Color.Hex(0x8FF0FF))
            .With(
                Rays("Rays", 2300, Color.White with { A = 0.5f }).At(0, -40),
                Picture("Logo", Sprites.Logo, 960, 300).At(0, 660).With(Twinkles("Twinkles", 320))
            );

    private static SceneObject Build()
    {
        var screen = Layer("Loading").Having(new Fade(), new Animator(Leaving), new UIBaseClass().As(out var view));
        var bar = Bar("LoadingScreen", Tone.Gold, 760, 96, out Slider slider)
            .At(0, -660)
            .With(Label("TextProgress", "", 52, 300, 70).As(out var percent));
        // The percent label must already be caught here, which is why the bar gets its children
        // first.
        bar.Add(new FakeLoading(slider, percent.Text, Seconds)).LoadEvent += view.Hide;

        return screen.With(
            TitlePicture(),
            Element("Mascots")
                .At(0, -100)
                .Popping()
                .As(out var mascots)
                .With(Picture("Image", Sprites.Mascots).Playing(Motions.Bob(20, 1.4f))),
            bar,
            Preset("LoadingGDPRNotSigned_Preset", Hide(mascots), Hide(bar)),
            Preset("LoadingGDPRSigned_Preset", Show(mascots), Show(bar))
        );
    }
}
