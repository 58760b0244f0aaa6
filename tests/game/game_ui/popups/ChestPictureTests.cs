/*
 * Takes pictures of the chest box and then the chest room in five languages, some with a skin as
 * prize and some with all skins owned. Both popups are due from the start, so the first finished
 * level shows the box and the second the room. The steps depend on timing: each picture is taken a
 * set time after the step before it.
 */
using static Lumivex.Tests.Game.GameUi.Popups.ChestPlay;

namespace Lumivex.Tests.Game.GameUi.Popups;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class ChestPictureTests
{
    [Theory]
    [InlineData("en", false)]
    [InlineData("de", true)]
    [InlineData("ru", false)]
    [InlineData("ja", true)]
    [InlineData("th", false)]
    public void Every_state_is_drawn_with_its_texts_in_their_boxes(string language, bool ownsAllSkins)
    {
        using var game = Start(progress: 90, keys: 3, setup: new() { Language = language });
        if (ownsAllSkins)
            game.BuyAll();

        game.FinishLevel();
        Look("box_1_closed", after: 2.2f);
        game.Press(Box + "ButtonFreeOpen");
        Look("box_2_unlocking", after: 0.5f);
        Look("box_3_flash", after: 0.72f);
        Look("box_4_prize", after: 1.6f);
        game.Press(Box + "ButtonPickUp");
        game.RunSeconds(1.3f);
        game.RunUntilPlayable();

        game.FinishLevel();
        Look("room_1_closed", after: 1.2f);
        // Chest 6 is clicked 0.2 seconds after the others, so the next picture catches chests at
        // different stages of opening.
        game.OpenChests(1, 5);
        game.RunSeconds(0.2f);
        game.OpenChests(6);
        Look("room_2_opening", after: 0.52f);
        Look("room_3_no_keys", after: 2);
        game.Press(Room + "ButtonGetKeys");
        game.OpenChests(2, 3, 4);
        game.Press(Room + "ButtonGetKeys");
        game.OpenChests(7, 8, 9);
        Look("room_4_all_opened", after: 2.5f);

        // Takes the picture and then checks that the texts under Canvas fit their boxes at that
        // same moment.
        void Look(string state, float after)
        {
            game.TakePictureAfter(after, $"chest_{language}_{state}");
            LanguageSources.AssertFit(
                game.Find("Canvas").GetAllInChildren<UiText>().Select(text => (text.Text, text.Layout))
            );
        }
    }
}
