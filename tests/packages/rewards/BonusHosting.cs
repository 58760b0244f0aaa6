/*
 * Gives the tests a place to run daily-bonus screens inside a started game. Mount hangs a screen
 * beside the chest box and raises the chest-screen event, and FiveDayBonus builds on it: the
 * layout is mounted first, and the presenter is then wired from that screen's components and the
 * services in the game's container.
 */
using Packages.Scripts.Runtime.DayTiming;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Packages.Scripts.Runtime.Screens.DailyBonus.Presenter;
using Packages.Scripts.Runtime.Screens.DailyBonus.Provider;
using Packages.Scripts.Runtime.Screens.DailyBonus.View;
using Packages.Scripts.Runtime.Timing;
using Quorvel.Games.Lumivex.Content.DailyBonuses;
using Quorvel.Games.Lumivex.Runtime.UI.Hud;
using Quorvel.Packages.Localization;

namespace Lumivex.Tests.Packages.Rewards;

/// <summary>The game has no place for the daily bonuses, so the tests put them onto its canvas.</summary>
internal static class BonusHosting
{
    public const string FiveDayClaim = "ClaimButton";

    extension(TestGame game)
    {
        public Transform Mount(SceneObject screen)
        {
            var chestBox = game.Find("ChestBox").Transform;
            screen.Transform.SetParent(chestBox.Parent, keepWorldPose: false);
            // The screen takes the chest box's index under the same parent, so its place in the
            // order follows the chest box and not the end of the list.
            screen.Transform.SiblingIndex = chestBox.SiblingIndex;
            game.Get<ReusableUIEventController>().ChestScreenShow();
            return screen.Transform;
        }

        public DailyBonus FiveDayBonus()
        {
            var screen = game.Mount(FiveDayLayout.Build(game.Get<ILocalizedUI>()));
            // Fetched once, so that the view, the timer and the presenter all work with the same
            // instance.
            var pending = game.Get<Pending>();
            return new DailyBonusImpl(
                new DailyBonusViewImpl(screen, pending),
                new DayTimerImpl(pending),
                game.Saved,
                game.Get<ProductsContainer>(),
                game.Get<PrizeSetter>(),
                game.Get<ChestBox>(),
                screen.RequireComponent<DailyBonusPrizeSettingsProvider>(),
                pending,
                game.Get<ReceivedPrizeCallbacks>()
            );
        }
    }
}
