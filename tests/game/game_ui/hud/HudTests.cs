/*
 * Checks what the HUD draws from saved values: the level label in several languages and the three
 * places of the keys panel. ShownKeys turns each place into true for a bright key or false for a
 * hollow, and throws if sprite and colour disagree, so a half-changed key cannot pass as either.
 */
namespace Lumivex.Tests.Game.GameUi.Hud;

public sealed class HudTests
{
    [Theory]
    [InlineData("en", 0, "LEVEL 1")]
    [InlineData("ru", 4, "УРОВЕНЬ 5")]
    [InlineData("ja", 99, "レベル 100")]
    public void The_level_reads_the_languages_word_and_its_number_counted_from_one(
        string language,
        int saved,
        string shown
    )
    {
        using var game = TestGame.AtLevel(saved, new() { Language = language });

        Assert.Equal(shown, game.TextOf("TextLevelNumber"));
    }

    /// <summary>
    /// Saved counts outside 0 to 3 are drawn as the nearest end: 5 shows three keys and -1 shows
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0, ". .", 0)]
    [InlineData(1, ". .", 1)]
    [InlineData(3, ". .", 3)]
    [InlineData(5, ". .", 3)]
    [InlineData(-1, ". .", 0)]
    [InlineData(0, ". key . key|.", 1)]
    [InlineData(1, ". key key", 3)]
    public void The_keys_panel_shows_a_key_for_each_one_held_and_a_hollow_for_each_missing(
        int saved,
        string rows,
        int held
    )
    {
        using var game = TestGame.OnTrack(rows, new() { Saved = keys => keys.SetInt("ChestRoomKeysAmount", saved) });
        if (rows.Contains("key"))
        {
            // Keys lying on the track need a played run before the panel is read; the other cases
            // read it straight from the save.
            game.Win();
            game.RunUntil(() => game.CanReach("ButtonNextLevel"));
        }

        // Order matters: held keys fill the first places, so 1 reads true, false, false.
        Assert.Equal([.. Enumerable.Repeat(true, held), .. Enumerable.Repeat(false, 3 - held)], ShownKeys(game));
    }

    /// <summary>Whether each place in the panel shows a bright key, or the dim hollow that waits for one.</summary>
    private static IEnumerable<bool> ShownKeys(TestGame game) =>
        game.Find("PanelKeysGlobal")
            .Transform.Children.Select(place => place.RequireComponent<Image>())
            .Select(key =>
                (key.Sprite, key.Color) switch
                {
                    (var sprite, var colour) when sprite == Icons.Key && colour == Color.White => true,
                    (var sprite, var colour) when sprite == Icons.KeySlot && colour != Color.White => false,
                    var mixed => throw new InvalidOperationException($"A key shown as {mixed}"),
                }
            );
}
