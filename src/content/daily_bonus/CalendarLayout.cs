/*
 * Builds the month bonus screen as a tree of scene objects and hands its parts to the component
 * that runs it. Build first makes the prize popup, then the calendar with its veil and stage, and
 * catches the nodes it needs later through out variables while the tree is put together. The last
 * step places calendar and popup side by side under one screen layer and fills in the references
 * component from those variables. The shared animator controller finds the veil and the stage by
 * name, so it has to sit on their direct parent, the calendar layer.
 */
using Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;
using Quorvel.Games.Lumivex.Content.Chests;
using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Packages.Localization;
using static Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace.DailyBonusMonthConstants;

namespace Quorvel.Games.Lumivex.Content.DailyBonuses;

public static class CalendarLayout
{
    /// <summary>
    /// Centre of the window. The ribbon and the grid are placed relative to it, so changing it
    /// moves all three: at 80 the window's edges lie at 660 and -500, the ribbon at 664 and the
    /// grid at 70. The buttons don't follow.
    /// </summary>
    private const float WindowRow = 80;
    /// <summary>
    /// Shared by the claim and next-day buttons, which take turns in one spot. At -640 its centre
    /// is 140 below the window's lower edge.
    /// </summary>
    private const float ButtonRow = -640;

    /// <summary>
    /// Uses the default stage name, which has to match the plain Stage() call in Build, since the
    /// clips look their targets up by name.
    /// </summary>
    private static readonly AnimatorController Showing = Curtain.Controller(
        DailyBonusShowTrigger,
        DailyBonusHideTrigger
    );

    /// <summary>It takes the claim button's place, and must not catch the second half of a double click.</summary>
    private static readonly Clip LatePop = Motions.PopIn(delay: 0.4f);

    /// <param name="configuration">The window has room for nine days.</param>
    /// <param name="counter">Where claimed rewards fly to.</param>
    public static SceneObject Build(DailyBonusMonthConfiguration configuration, ILocalizedUI texts, SceneObject counter)
    {
        // Made before the tree because its parts go to two places: the popup into the screen
        // layer, and the rest into the references below.
        var prize = new CalendarChest(texts.YourReward, texts.Claim);
        var calendar = Layer("Calendar")
            .With(
                Curtain.DimVeil(),
                Curtain
                    .Stage()
                    .With(
                        Picture("Window", Tone.Violet.Panel, 980, 1160).At(0, WindowRow),
                        Ribbon("Title", texts.DailyBonus, Tone.Orange).At(0, WindowRow + 584),
                        Grid().At(0, WindowRow - 10).As(out var grid),
                        TextButton("ButtonClaim", texts.Claim, Tone.Green)
                            .At(0, ButtonRow)
                            .Beckoning()
                            .As(out var claim),
                        TextButton("ButtonNextDay", texts.NextDay, Tone.Blue, Icons.Gift, width: 720)
                            .At(0, ButtonRow)
                            .With(Vault.LoadingMark("NoAdsStatusBar").As(out var noAds))
                            .Playing(LatePop)
                            .Inactive()
                            .As(out var nextDay),
                        QuietButton("ButtonDecline", texts.NoThanks)
                            .At(0, -830)
                            .Playing(LatePop)
                            .Inactive()
                            .As(out var decline)
                    )
            );
        // The initialiser can read grid, claim, nextDay, decline and noAds only because the
        // calendar was built first. It also does work of its own: calendar.Add puts the animator
        // on the calendar layer and returns it for the reference. RequireComponent needs an
        // animator already on both buttons, so keep an animation on each.
        return Layer("DailyBonusMonth")
            .With(
                Layer("Screen").With(calendar, prize.Popup).As(out var screen),
                Preset(DailyBonusMonthImpl.PresetName, Show(screen))
            )
            .Having(
                new DailyBonusMonthReferencesComponent
                {
                    BonusMonthConfiguration = configuration,
                    DailyBonusAnimator = calendar.Add(new Animator(Showing)),
                    GridPanel = grid,
                    EmptyDayTemplate = CalendarDay.Template,
                    CurrentDaySprite = DayCard.Current.Card,
                    EmptyDaySprite = DayCard.Waiting.Card,
                    ClaimButton = claim,
                    RewardButton = nextDay,
                    NoThanksButton = decline,
                    NoAdsStatusBar = noAds,
                    ClaimButtonAnimator = claim.RequireComponent<Animator>(),
                    RewardButtonAnimator = nextDay.RequireComponent<Animator>(),
                    DiamondsFlightAnchor = counter,
                    DiamondParticleMaterial = CalendarDay.Diamond,
                    KeyParticleMaterial = CalendarDay.Key,
                    StarParticleMaterial = CalendarDay.Star,
                    ParticleScaleCurve = EffectLooks.Shrink,
                    DailyRewardPopup = prize.Popup,
                    DailyRewardPopupChest = prize.Chest,
                    DailyRewardPopupProductSpawnPoint = prize.SpawnPoint,
                    DailyRewardPopupClaimButton = prize.ClaimButton,
                    DailyRewardPopupClaimButtonAnimator = prize.ClaimButtonAnimator,
                    ChestDiamondsText = prize.Amount,
                    DiamondsChest = Icons.Chest,
                    DiamondPrizeTemplate = CalendarChest.DiamondSack,
                    ChestPrizeTemplate = Template.Of(() => ChestModel.Wooden.Build()),
                    PopupPrizePosition = Vector3.Zero,
                    PopupPrizeRotation = Vector3.Zero,
                    PopupPrizeScale = Vector3.One,
                }
            );
    }

    /// <summary>
    /// Three lines of cells with gaps of 16. The cells take their size from CalendarDay, so a
    /// larger day card can outgrow the fixed 980 by 1160 window.
    /// </summary>
    private static SceneObject Grid() =>
        Element(
            "GridPanel",
            new GridLayout
            {
                CellSize = CalendarDay.Size,
                Spacing = new(16),
                Lines = 3,
                GrowsDown = true,
                StretchesLast = true,
            }
        );
}
