/*
 * Walks three games through the main screens in one language: consent, start and settings, then a
 * lost level, then a won one with its chest. The local Look runs the game on for the given
 * seconds, takes a picture named by language and screen, and checks that each text under the
 * canvas fits its layout. The steps keep their order, as each press needs the screen before it.
 */
using static Lumivex.Tests.Game.GameUi.Popups.ChestPlay;

namespace Lumivex.Tests.Content.Screens;

/// <summary>Leaves a picture of each screen of the main road in the languages whose scripts differ most.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class ScreenPictureTests
{
    [Theory]
    [ClassData<LanguagesToLookAt>]
    public void Each_screen_is_drawn_with_its_texts_in_their_boxes(string language)
    {
        using (var game = new TestGame(new() { Language = language }))
        {
            Look(game, "consent", after: 1);
            game.Press("ButtonPlay");
            game.RunUntilPlayable();
            Look(game, "start", after: 0.5f);
            game.Press("ButtonSettings");
            Look(game, "settings", after: 0.5f);
        }

        // The squad starts with five units, so a gate of -9 loses the level.
        using (var game = TestGame.OnTrack(". . -9 .", new() { Language = language }))
        {
            game.Tap();
            game.RunToEnd();
            Look(game, "fail", after: 1.5f);
        }

        using (var game = Start(progress: 90, setup: new() { Language = language }))
        {
            game.Win();
            Look(game, "complete", after: 1.5f);
            game.Press("FinalScreen/ButtonNextLevel");
            Look(game, "chest", after: 5.3f);
        }

        void Look(TestGame game, string screen, float after)
        {
            game.TakePictureAfter(after, $"screen_{language}_{screen}");
            LanguageSources.AssertFit(
                game.Find("Canvas").GetAllInChildren<UiText>().Select(text => (text.Text, text.Layout))
            );
        }
    }
}
