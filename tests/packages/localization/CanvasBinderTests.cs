using Quorvel.Games.Lumivex.Content;
using Quorvel.Packages.Localization;

namespace Lumivex.Tests.Packages.Localization;

public class CanvasBinderTests
{
    private const string Authored = "authored";

    private readonly SimpleLocalization _registry = new();

    private List<UiText> Texts => _registry.allTextComponents;
    private RichText Consent => _registry.allRichTextComponents[0];

    [Fact]
    public void The_listed_places_get_the_language_and_the_others_keep_their_text()
    {
        using var host = Load(new() { Language = "de" });

        Assert.Equal(("ÜBERSPRINGEN", "TRUHENRAUM", Authored), (Texts[14].Text, Texts[57].Text, Texts[16].Text));
        Assert.Equal(34, Texts.Count(text => text.Text != Authored));
        Assert.Equal(new GermanL10N().AcceptTerms, Consent.Text);
        Assert.All(Texts, text => Assert.Same(Fonts.Main, text.Font));
    }

    [Fact]
    public void Chinese_gives_every_plain_text_the_built_in_font()
    {
        using var host = Load(new() { Language = "zh" });

        Assert.All(Texts, text => Assert.Same(Fonts.Default, text.Font));
        Assert.Same(Fonts.Main, Consent.Font);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_built_in_font_an_installed_one_serves_or_else_the_authored_one(bool isOneInstalled)
    {
        var device = new DeviceFonts(isOneInstalled ? ["First", "Second"] : []);
        using var host = Load(new() { Language = "zh", Fonts = device });

        Assert.Same(isOneInstalled ? Fonts.Default : Fonts.Main, Texts[0].Font);
    }

    [Fact]
    public void A_list_that_is_too_short_is_bound_as_far_as_it_goes_and_reported()
    {
        using var host = Load(new() { ExpectedErrors = [nameof(ArgumentOutOfRangeException)] }, plainTexts: 40);

        Assert.Equal(("SKIP", Authored), (Texts[38].Text, Consent.Text));
    }

    [Fact]
    public void Texts_are_collected_depth_first_from_below_the_canvas_whether_active_or_not()
    {
        _registry.GetAllChildren(Label("canvas").With(Label("a").Inactive().With(Label("b")), Label("c")));

        Assert.Equal(["a", "b", "c"], Texts.Select(text => text.Text));
    }

    private static SceneObject Label(string text) => Element("Label", new UiText(text, Fonts.Outlined));

    private TestHost Load(TestSetup setup, int plainTexts = 62)
    {
        var canvas = CanvasRoot("Canvas", _registry, new SimpleLocalizationUiComponent_GameScene_Canvas())
            .With(Enumerable.Range(0, plainTexts).Select(_ => Label(Authored)))
            .With(Element("Consent", new RichText(Authored, Fonts.Plain)));
        _registry.GetAllChildren(canvas);
        return new(() => [canvas], setup);
    }

    private sealed record DeviceFonts(IReadOnlyList<string> InstalledNames) : FontLibrary
    {
        public Font? BuiltIn(string name) => null;

        public Font Installed(string name) => name == "First" ? Fonts.Default : Fonts.Main;
    }
}
