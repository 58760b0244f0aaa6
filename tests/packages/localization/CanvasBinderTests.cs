/*
 * Checks that the game scene's canvas binder puts localized texts and fonts on the right
 * components. Load builds a canvas with placeholder texts, has the registry collect them, and then
 * starts a host in the wanted language. The binder finds its targets by their place in the
 * collected lists, so the order of collection decides which text lands where.
 */
using Quorvel.Packages.Localization;

namespace Lumivex.Tests.Packages.Localization;

public sealed class CanvasBinderTests
{
    private const string Authored = "authored";

    private readonly SimpleLocalization _registry = new();

    private List<UiText> Texts => _registry.allTextComponents;
    private RichText Consent => _registry.allRichTextComponents[0];

    [Fact]
    public void The_listed_places_get_the_language_and_the_others_keep_their_text()
    {
        using var host = Load(new() { Language = "de" });

        Assert.Equal(
            ("ÜBERSPRINGEN", "TRUHENRAUM", "SPEZIALPREIS", Authored),
            (Texts[14].Text, Texts[57].Text, Texts[58].Text, Texts[16].Text)
        );
        // The 34 counts the bound places, so binding one more or one fewer fails here even if the
        // samples above still hold.
        Assert.Equal(34, Texts.Count(text => text.Text != Authored));
        Assert.Equal(new GermanL10N().AcceptTerms, Consent.Text);
        Assert.All(Texts, text => Assert.Same(Fonts.Main, text.Font));
    }

    [Fact]
    public void Chinese_gives_every_plain_text_the_built_in_font()
    {
        using var host = Load(new() { Language = "zh" });

        Assert.All(Texts, text => Assert.Same(Fonts.Default, text.Font));
        // The rich text keeps the main font, unlike the plain ones.
        Assert.Same(Fonts.Main, Consent.Font);
    }

    [Fact]
    public void Without_a_built_in_font_an_installed_one_serves_or_else_the_authored_one()
    {
        var folder = Directory.CreateTempSubdirectory("lumivex-fonts-").FullName;
        using var host = Load(
            new()
            {
                Language = "zh",
                Fonts = new FontLibraryImpl { InstalledFolder = folder },
            }
        );
        // The folder is still empty, so no installed font can be found.
        Assert.Same(Fonts.Main, Texts[0].Font);

        // The braces close the file before SetDefaultFont looks for fonts again.
        using (var file = File.Create(Path.Combine(folder, "installed.otf")))
            ContentFiles.Open("NotoSansSC-Bold-Subset.otf").CopyTo(file);
        _registry.SetDefaultFont();

        Assert.NotNull(Texts[0].Font.FaceFor('关', "zh"));
        // The copied font is a subset that has the Chinese character but not this Cyrillic one,
        // which shows that it is the font in use.
        Assert.Null(Texts[0].Font.FaceFor('Ж', "zh"));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_list_that_is_too_short_is_bound_as_far_as_it_goes_and_reported()
    {
        // With 40 texts the last index is 39. Binding goes in order, so index 38 is done, the
        // first missing place is reported, and the consent text is never reached.
        using var host = Load(new() { ExpectedErrors = [nameof(ArgumentOutOfRangeException)] }, plainTexts: 40);

        Assert.Equal(("SKIP", Authored), (Texts[38].Text, Consent.Text));
    }

    [Fact]
    public void Texts_are_collected_depth_first_from_below_the_canvas_whether_active_or_not()
    {
        // The root's own text is left out, while the inactive "a" and its child "b" are both
        // collected before "c".
        _registry.GetAllChildren(Label("canvas").With(Label("a").Inactive().With(Label("b")), Label("c")));

        Assert.Equal(["a", "b", "c"], Texts.Select(text => text.Text));
    }

    private static SceneObject Label(string text) => Element("Label", new UiText(text, Fonts.Outlined));

    private TestHost Load(TestSetup setup, int plainTexts = 62)
    {
        var canvas = CanvasRoot("Canvas", _registry, new SimpleLocalizationUiComponent_GameScene_Canvas())
            .With(Enumerable.Range(0, plainTexts).Select(_ => Label(Authored)))
            .With(Element("Consent", new RichText(Authored, Fonts.Plain)));
        // Collects before the host starts, so that the lists are full when the binder needs them.
        _registry.GetAllChildren(canvas);
        return new(() => [canvas], setup);
    }
}
