using Packages.Scripts.Runtime.Presets;
using Quorvel.Games.Lumivex.Content.Gameplay;
using Quorvel.Games.Lumivex.Content.Ui;

namespace Lumivex.Tests.Content.Screens;

public sealed class ScreenLayoutTests
{
    /// <summary>Below this a text is hard to read in the smallest window.</summary>
    private const float SmallestType = 20;

    [Theory]
    [ClassData<EveryLanguage>]
    public void Every_text_fits_its_box_and_stays_readable(string language)
    {
        using var game = TestGame.AtLevel(
            99,
            new() { Language = language, Saved = saved => saved.SetInt("Amount", 999_999) }
        );
        var canvas = game.Find("Canvas");
        var plain = canvas.GetAllInChildren<UiText>(includeInactive: true).Select(text => (text.Text, text.Layout));
        var rich = canvas.GetAllInChildren<RichText>(includeInactive: true).Select(text => (text.Text, text.Layout));

        Assert.Empty(
            plain
                .Concat(rich)
                .Where(text => !text.Layout.Fits || text.Layout.Size < SmallestType)
                .Select(text => $"{text.Text} at {text.Layout.Size}")
        );
    }

    [Fact]
    public void Every_slot_is_claimed_by_one_text()
    {
        using var game = TestGame.AtLevel(0);
        var claims = game.Find("Canvas").GetAllInChildren<SlottedText>(includeInactive: true);

        Assert.Equal(Enum.GetValues<TextSlot>(), claims.Select(claim => claim.Slot).Order());
    }

    [Fact]
    public void Each_slotted_text_gets_the_translation_of_what_it_was_authored_with()
    {
        using var game = TestGame.AtLevel(0);
        var authored = GameScene.Build().Single(root => root.Name == "Canvas");

        Assert.All(
            authored
                .GetAllInChildren<SlottedText>(includeInactive: true)
                .Zip(game.Find("Canvas").GetAllInChildren<SlottedText>(includeInactive: true)),
            pair => Assert.StartsWith(pair.First.Text.Text, pair.Second.Text.Text)
        );
    }

    [Theory]
    [InlineData("ScreenPresetStartScreen")]
    [InlineData("ScreenPresetFinal")]
    [InlineData("ScreenPresetFinalMain")]
    [InlineData("ScreenPresetSettings")]
    [InlineData("ScreenPresetGDPR")]
    public void Every_button_that_a_screen_shows_comes_to_rest_in_view_and_uncovered(string name)
    {
        using var game = TestGame.AtLevel(1);
        var preset = game.Find("Canvas").SelfAndDescendants().Single(element => element.Name == name);
        preset.SetActive(true);
        preset.RequireComponent<ScreenStateReader>().Show();
        game.RunSeconds(2);

        var buttons = preset.Transform.Parent!.SceneObject.GetAllInChildren<Button>();
        Assert.NotEmpty(buttons);
        Assert.All(
            buttons,
            button =>
            {
                var area = button.Rect.ScreenRect;
                Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max));
                Assert.Same(button.SceneObject, game.Host.System<PointerEvents>().Hit(area.Center));
            }
        );
    }
}
