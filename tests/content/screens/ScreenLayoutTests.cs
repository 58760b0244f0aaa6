/*
 * Checks the canvas of a running game: that texts fit and are readable, that translations reach
 * the right elements, and that buttons can be seen and pressed. Each test starts its own game and
 * looks elements up by name or type below "Canvas". TranslatedPlaces ties positions in the
 * localization list to element paths, which TextAt follows down the tree.
 */
using Packages.Scripts.Runtime.Presets;
using Quorvel.Games.Lumivex.Content.Gameplay;
using Quorvel.Games.Lumivex.Content.Ui;
using Quorvel.Packages.Localization;

namespace Lumivex.Tests.Content.Screens;

public sealed class ScreenLayoutTests
{
    /// <summary>Below this a text is hard to read in the smallest window.</summary>
    private const float SmallestType = 20;

    [Theory]
    [ClassData<EveryLanguage>]
    public void Every_text_fits_its_box_and_stays_readable(string language)
    {
        LanguageSources.SetOf(language);
        // Levels count from 0 here, so 99 is shown as level 100. With the large amount, this gives
        // the number texts many digits to fit into their boxes.
        using var game = TestGame.AtLevel(
            99,
            new() { Language = language, Saved = saved => saved.SetInt("Amount", 999_999) }
        );
        var canvas = game.Find("Canvas");
        // Inactive elements are included, as otherwise the texts of screens that are not open
        // would go unchecked.
        var plain = canvas.GetAllInChildren<UiText>(includeInactive: true).Select(text => (text.Text, text.Layout));
        var rich = canvas.GetAllInChildren<RichText>(includeInactive: true).Select(text => (text.Text, text.Layout));

        LanguageSources.AssertFit(plain.Concat(rich), SmallestType);
    }

    [Fact]
    public void Every_slot_is_claimed_by_one_text()
    {
        using var game = TestGame.AtLevel(0);
        var claims = game.Find("Canvas").GetAllInChildren<SlottedText>(includeInactive: true);

        // Sorting makes the comparison independent of the order in the tree. A slot claimed twice
        // or not at all makes the two lists differ.
        Assert.Equal(Enum.GetValues<TextSlot>(), claims.Select(claim => claim.Slot).Order());
    }

    [Fact]
    public void Each_slotted_text_gets_the_translation_of_what_it_was_authored_with()
    {
        using var game = TestGame.AtLevel(0);
        // This second tree is built apart from the running game, so it still holds the texts as
        // they were authored.
        var authored = GameScene.Build().Single(root => root.Name == "Canvas");

        // The texts are paired by position, which relies on both trees listing them in the same
        // order. StartsWith lets the game add something after the authored words, such as a
        // number.
        Assert.All(
            authored
                .GetAllInChildren<SlottedText>(includeInactive: true)
                .Zip(game.Find("Canvas").GetAllInChildren<SlottedText>(includeInactive: true)),
            pair => Assert.StartsWith(pair.First.Text.Text, pair.Second.Text.Text)
        );
    }

    /// <summary>
    /// Where each place of the canvas's text list must fall, and what a Russian player reads there. The mission cards
    /// share their names, so "#2" picks the second of them.
    /// </summary>
    private static readonly (int Place, string Element, string Shown)[] TranslatedPlaces =
    [
        (1, "StartScreen/ButtonDailyMissions/Face/Plate/Text", "МИССИИ"),
        (12, "FailScreen/ImageLevelFailed/Text", "УРОВЕНЬ ПРОВАЛЕН"),
        (13, "FailScreen/ButtonRestartNoAds/Text", "НЕТ, СПАСИБО"),
        (14, "FailScreen/ButtonSkip/Face/Text", "ПРОПУСТИТЬ"),
        (15, "FailScreen/ButtonRestart/Face/Text", "ПЕРЕЗАПУСК"),
        (17, "FinalScreen/LevelCompleted/Ribbon/Text", "УРОВЕНЬ ПРОЙДЕН"),
        (18, "FinalScreen/ButtonNoThanks/Text", "НЕТ, СПАСИБО"),
        (19, "FinalScreen/ButtonGetX/Face/Text", "ПОЛУЧИТЬ"),
        (20, "FinalScreen/ButtonNextLevel/Face/Text", "ДАЛЕЕ"),
        (22, "GDPRScreen/PanelGDPRWindow/TextHead/Text", "КОНФИДЕНЦИАЛЬНОСТЬ"),
        (23, "GDPRScreen/PanelGDPRWindow/ButtonPlay/Face/Text", "ПРОДОЛЖИТЬ"),
        (25, "ReusableUI/TextLevelNumber", "УРОВЕНЬ 2"),
        (26, "SettingsScreen/PanelSettingsWindow/TextSettings/Text", "НАСТРОЙКИ"),
        (27, "SettingsScreen/PanelSettingsWindow/RowSound/TextSound", "ЗВУК"),
        (28, "SettingsScreen/PanelSettingsWindow/RowHaptic/TextHaptic", "ВИБРАЦИЯ"),
        (30, "SettingsScreen/PanelSettingsWindow/ButtonGDPR/Face/Text", "Защита данных"),
        (32, "DailyMissionsScreen/DailyMissionPopup/TitlePanel/Title/Text", "МИССИИ"),
        (
            37,
            "DailyMissionsScreen/DailyMissionPopup/MissionPanel#1/MissionProgress/Progress/AdsPanelActive/Face/Text",
            "ПРОПУСТИТЬ"
        ),
        (
            38,
            "DailyMissionsScreen/DailyMissionPopup/MissionPanel#1/MissionProgress/Progress/AdsPanelInactive/Face/Text",
            "ПРОПУСТИТЬ"
        ),
        (
            42,
            "DailyMissionsScreen/DailyMissionPopup/MissionPanel#2/MissionProgress/Progress/AdsPanelActive/Face/Text",
            "ПРОПУСТИТЬ"
        ),
        (
            43,
            "DailyMissionsScreen/DailyMissionPopup/MissionPanel#2/MissionProgress/Progress/AdsPanelInactive/Face/Text",
            "ПРОПУСТИТЬ"
        ),
        (
            47,
            "DailyMissionsScreen/DailyMissionPopup/MissionPanel#3/MissionProgress/Progress/AdsPanelActive/Face/Text",
            "ПРОПУСТИТЬ"
        ),
        (
            48,
            "DailyMissionsScreen/DailyMissionPopup/MissionPanel#3/MissionProgress/Progress/AdsPanelInactive/Face/Text",
            "ПРОПУСТИТЬ"
        ),
        (50, "DailyMissionsScreen/DailyMissionPopup/ResetMissionButton/Face/Text", "СБРОСИТЬ"),
        (51, "ChestBox/PanelTitle/Text", "ПОДАРОК"),
        (53, "ChestBox/ButtonAdsOpen/Face/Text", "ОТКРЫТЬ"),
        (54, "ChestBox/ButtonNoThanks/Text", "НЕТ, СПАСИБО"),
        (55, "ChestBox/ButtonFreeOpen/Face/Text", "ОТКРЫТЬ"),
        (56, "ChestBox/ButtonPickUp/Face/Text", "ЗАБРАТЬ"),
        (57, "ChestRoom/PanelTitle/Text", "КОМНАТА СУНДУКОВ"),
        (58, "ChestRoom/ChestRoomHandler/SpecialPrize/Text", "СУПЕРПРИЗ"),
        (59, "ChestRoom/ButtonGetKeys/Face/Text", "ЕЩЕ +3"),
        (60, "ChestRoom/ButtonNoThanks/Text", "НЕТ, СПАСИБО"),
        (61, "ChestRoom/ButtonNext/Face/Text", "ДАЛЕЕ"),
    ];

    /// <summary>
    /// The place is an index into the localization component's list, so a text inserted or removed
    /// there shifts all later places, and the table has to follow.
    /// </summary>
    [Fact]
    public void Each_translated_place_reaches_its_element()
    {
        // Index 1 is the second level, which is why the table expects "УРОВЕНЬ 2".
        using var game = TestGame.AtLevel(1, new() { Language = "ru" });
        var canvas = game.Find("Canvas");
        var places = canvas.RequireComponent<SimpleLocalization>().allTextComponents;

        Assert.All(
            TranslatedPlaces,
            row =>
            {
                var text = TextAt(canvas.Transform.RequireChild("QuorvelScreen"), row.Element);
                // Comparing the objects finds mix-ups that the words can't show: places 13 and 18
                // both read "НЕТ, СПАСИБО".
                Assert.Same(text, places[row.Place]);
                Assert.Equal(row.Shown, text.Text);
            }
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
        // Single also guards the names given above: a name that is missing or used twice throws.
        var preset = game.Find("Canvas").SelfAndDescendants().Single(element => element.Name == name);
        preset.SetActive(true);
        // The preset is made active before it is shown, and the two seconds after that let its
        // buttons come to rest before they are measured.
        preset.RequireComponent<ScreenStateReader>().Show();
        game.RunSeconds(2);

        // The search starts at the preset's parent, because the buttons need not lie below the
        // preset itself. Inactive ones are not asked for.
        var buttons = preset.Transform.Parent!.SceneObject.GetAllInChildren<Button>();
        // Assert.All passes on an empty list, so a screen without buttons has to fail here.
        Assert.NotEmpty(buttons);
        Assert.All(
            buttons,
            button =>
            {
                var area = button.Rect.ScreenRect;
                // With both corners inside the screen, the whole upright rectangle is inside.
                Assert.True(Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max));
                // The hit test must return the button's own object at its centre; anything that
                // covers it would be returned instead.
                Assert.Same(button.SceneObject, game.Host.System<PointerEvents>().Hit(area.Center));
            }
        );
    }

    /// <summary>
    /// Each step becomes the parent for the next. "MissionPanel#2" splits into a name and a number
    /// counted from 1, so it takes the child at index 1 among those of that name. A step without
    /// "#" is looked up by its name alone.
    /// </summary>
    private static UiText TextAt(Transform from, string path) =>
        path.Split('/')
            .Aggregate(
                from,
                (parent, step) =>
                    step.Split('#') is [var name, var nth]
                        ? parent.Children.Where(child => child.SceneObject.Name == name).ElementAt(int.Parse(nth) - 1)
                        : parent.RequireChild(step)
            )
            .SceneObject.RequireComponent<UiText>();
}
