/*
 * Builds the privacy notice: a title picture, and over it a window with a heading, the terms and a
 * button to continue. Build captures the widgets while it composes the tree, then hands them to a
 * reference holder on the same layer, and that component is what it returns.
 */
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Widgets;
using Quorvel.Packages.Localization;

namespace Quorvel.Games.Lumivex.Content.Screens;

public static class ConsentLayout
{
    /// <summary>
    /// Arguments are evaluated in order, so the preset must follow the backdrop and window whose
    /// variables it reads.
    /// </summary>
    public static GDPRScreenReferenceHolderComponent Build() =>
        Layer("GDPRScreen")
            .With(
                LoadingLayout.TitlePicture().FadingIn().As(out var backdrop),
                Panel("PanelGDPRWindow", 960, 1120)
                    .At(0, -190)
                    .As(out var window)
                    .With(
                        Ribbon("TextHead", "PRIVACY NOTICE", Tone.Orange, 1060)
                            .Anchored(Anchor.Top)
                            .Localized(TextSlot.ConsentTitle)
                            .As(out var title),
                        Terms().Sized(800, 660).At(0, 110).As(out var terms),
                        TextButton("ButtonPlay", "CONTINUE", Tone.Green, width: 660)
                            .At(0, -360)
                            .Localized(TextSlot.ConsentContinue)
                            .As(out var accept)
                    ),
                Preset("ScreenPresetGDPR", Show(backdrop), Show(window)).As(out var preset)
            )
            .Add(
                new GDPRScreenReferenceHolderComponent
                {
                    DarkBackground = backdrop,
                    PanelGDPRWindow = window,
                    TextHead = title.Text.SceneObject,
                    TextRich = terms,
                    ButtonPlay = accept,
                    ScreenPresetGDPR = preset,
                }
            );

    /// <summary>
    /// Reads the privacy address from Host.Current as the layout is built, so a host must be in
    /// place before Build is called.
    /// </summary>
    private static SceneObject Terms() =>
        Element(
            "TextRich",
            new RichText(new EnglishL10N().AcceptTerms, Fonts.Plain) { Color = Palette.Ink },
            new RichTextLinkHandlerComponent { PrivacyUrl = Host.Current.Build.PrivacyAddress }
        );
}
