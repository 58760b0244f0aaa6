/*
 * Shows screens built from presets and checks when their elements appear, move and vanish, and
 * which mistakes are fatal. A preset is a scene object with a state reader and one or more
 * variants, which the Preset() helper assembles. BaseScreenImpl plays the active preset, and its
 * ScreenPresetsChanger swaps it for another. Elements start inactive, so being active later shows
 * that a preset switched them on.
 */
using Packages.Scripts.Runtime.Presets;

namespace Lumivex.Tests.Packages.Screens.Presets;

public sealed class PresetTests : IDisposable
{
    private readonly SceneObject _title = Element("Title").Inactive();
    private readonly SceneObject _offer = Element("Offer").Inactive();
    private readonly TestHost _host;

    /// <summary>
    /// The host is created here because a field initialiser cannot refer to the two elements.
    /// </summary>
    public PresetTests() => _host = new(() => [CanvasRoot("Canvas").With(_title, _offer)]);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_element_appears_after_its_delay_and_its_moves_count_from_the_show()
    {
        var entry = new PresetElement(_title.Rect)
        {
            StartTime = 0.2f,
            NewStartPosition = new(0, 500),
            Movement = [new(0.5f, Vector2.Zero), new(2, new(300, 0))],
        };
        var screen = new BaseScreenImpl(Preset(new ScreenStatePreset { UiElements = [entry] }));

        screen.Show();
        _host.RunSeconds(0.15f);
        Assert.False(_title.IsActive);
        _host.RunSeconds(0.3f);
        // At 0.45 seconds the element has appeared but still stands exactly at its start position,
        // as the move set for 0.5 has not touched it yet.
        Assert.Equal((true, new Vector2(0, 500)), (_title.IsActive, _title.Rect.AnchoredPosition));
        _host.RunSeconds(2);
        Assert.InRange(_title.Rect.AnchoredPosition.Length(), 0, 1);

        // Showing again leaves a visible element where it is.
        screen.Show();
        _host.RunSeconds(2);
        // Had the second showing put the element back at its start position, it would not be at
        // 300 by now.
        Assert.InRange(_title.Rect.AnchoredPosition.X, 299, 300);
    }

    [Fact]
    public void Switching_presets_cancels_what_was_to_come_and_hiding_clears_every_preset()
    {
        var screen = new BaseScreenImpl(
            Preset(new ScreenStatePreset { UiElements = [new(_title.Rect), new(_offer.Rect) { StartTime = 1 }] })
        );
        screen.Show();
        _host.RunSeconds(0.5f);

        screen.ScreenPresetsChanger.SetActivePreset(Preset(new ScreenStatePreset()));
        // This passes the one-second mark at which the offer would have appeared. The title stays
        // on, since switching presets does not hide what is already shown.
        _host.RunSeconds(1);
        Assert.Equal((true, false), (_title.IsActive, _offer.IsActive));

        screen.Hide();
        // The title belongs to the replaced preset, so hiding has to reach beyond the active one.
        Assert.False(_title.IsActive);
    }

    [Fact]
    public void A_screen_without_an_ads_service_plays_the_variant_for_a_loaded_advertisement()
    {
        // Both variants sit on one object, and AdsExist tells them apart.
        new BaseScreenImpl(
            Preset(
                new() { UiElements = [new(_title.Rect)] },
                new() { AdsExist = true, UiElements = [new(_offer.Rect)] }
            )
        ).Show();
        _host.RunFrames(1);

        Assert.Equal((false, true), (_title.IsActive, _offer.IsActive));
    }

    [Fact]
    public void An_object_without_a_reader_is_ignored_or_fatal_as_asked()
    {
        var changer = new BaseScreenImpl(Preset(new ScreenStatePreset()).As(out var first)).ScreenPresetsChanger;
        // With isCrash off the title is passed over and the earlier preset stays active; the call
        // below leaves the flag at its default and stops the game.
        changer.SetActivePreset(_title, isShow: true, isCrash: false);
        Assert.Same(first, changer.ActivePresetGo);

        _host.ExpectError("The object with the name Title does not contain a component ScreenStateReader");
        Assert.Throws<FatalStopException>(() => changer.SetActivePreset(_title));
    }

    /// <summary>
    /// An empty preset has a reader but no variants. The other case destroys the object after the
    /// screen has taken it, so the screen finds no active preset at all.
    /// </summary>
    [Theory]
    [InlineData(false, "There is no ScreenStatePreset on the object ")]
    [InlineData(true, "No active preset set")]
    public void Showing_a_preset_that_is_empty_or_gone_is_fatal(bool isGone, string error)
    {
        var screen = new BaseScreenImpl(Preset().As(out var preset));
        if (isGone)
            preset.DestroyNow();

        _host.ExpectError(error);
        Assert.Throws<FatalStopException>(screen.Show);
    }

    [Fact]
    public void Authoring_lists_each_sibling_once_and_refills_lost_entries()
    {
        var preset = new ScreenStatePreset { UiElements = [new(_offer.Rect), new(null)] };
        _host.Find("Canvas").With(Element("Preset", preset));

        preset.SetElements();
        preset.SetNewElements([_title.Rect, _host.Find("Canvas").Rect]);

        // SetElements() appends the missing sibling Title and leaves the entry that lost its
        // element. SetNewElements() then skips Title as already listed and puts Canvas into that
        // empty entry, which is why it comes second.
        Assert.Equal(["Offer", "Canvas", "Title"], preset.UiElements.Select(entry => entry.Element?.SceneObject.Name));
    }

    /// <summary>
    /// Called without variants, it gives an object that has only a reader.
    /// </summary>
    private SceneObject Preset(params ScreenStatePreset[] variants) =>
        _host.Scene.Add(Node("Preset", [new ScreenStateReaderComponent(), .. variants]));
}
