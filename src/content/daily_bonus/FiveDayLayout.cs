/*
 * Builds the day-by-day bonus screen: a veil, and a stage holding a window, a row of day cards, a
 * reward panel and a claim button. Build makes one card for each day number and puts the animator
 * and the prize settings on the root. Most nodes take their names from constants of the view
 * classes, so the names and the nesting tie this layout to those classes. One diamond table feeds
 * both the cards and the settings, which keeps the printed amounts equal to the configured ones.
 */
using System.Globalization;
using Packages.Scripts.Runtime.Screens.DailyBonus.Presenter;
using Packages.Scripts.Runtime.Screens.DailyBonus.Provider;
using Packages.Scripts.Runtime.Screens.DailyBonus.View;
using Quorvel.Games.Lumivex.Content.Chests;
using Quorvel.Games.Lumivex.Content.Prizes;
using Quorvel.Packages.Localization;
using static Packages.Scripts.Runtime.Screens.DailyBonus.View.DailyBonusViewImpl;

namespace Quorvel.Games.Lumivex.Content.DailyBonuses;

public static class FiveDayLayout
{
    /// <summary>
    /// Centre of the window, whose 1200 height then runs from 660 down to -540. Only the window and
    /// the ribbon follow it; the day row, the reward and the claim button have heights of their
    /// own.
    /// </summary>
    private const float WindowRow = 60;
    /// <summary>
    /// Cards 236 high centred here reach from 512 down to 276, which leaves 30 above the reward
    /// panel.
    /// </summary>
    private const float DaysRow = 394;
    /// <summary>
    /// The 680 high reward panel spans 246 to -434, inside the window.
    /// </summary>
    private const float RewardRow = -94;
    private const float CardWidth = 168;
    private const float CardHeight = 236;
    /// <summary>
    /// Distance between card centres, 10 more than CardWidth. Keep it the larger of the two, or
    /// neighbours overlap.
    /// </summary>
    private const float CardPitch = 178;

    /// <summary>
    /// Indexed by the zero-based day. The length also decides which cards show a gift: days 0 to 3
    /// print an amount, and day 4 onwards has none to print.
    /// </summary>
    private static readonly int[] Diamonds = [150, 250, 400, 600];

    /// <summary>
    /// The stage has its own name here, and Build must give Curtain.Stage the same one, or the
    /// clips would not find it. The veil keeps its default name.
    /// </summary>
    private static readonly AnimatorController Controller = Curtain.Controller(
        ShowDailyBonusTriggerName,
        HideDailyBonusTriggerName,
        DailyBonusViewImpl.DailyBonus
    );

    private static readonly Clip Breath = Motions.Pulse(1.04f, 1.2f);
    private static readonly Clip Hover = Motions.Bob(16, 2.4f);
    /// <summary>
    /// Rattle and hop are joined in one clip of 2.6 seconds, so they repeat together and stay in
    /// step.
    /// </summary>
    private static readonly Clip Fidget = ChestRig.Rattle(0.5f).With(ChestRig.Hop(1.6f, 36)).Lasting(2.6f).Looping();

    /// <summary>The screen, with its prize settings on its root. It belongs below the chest box, which opens over it.</summary>
    public static SceneObject Build(ILocalizedUI texts) =>
        Layer("DailyBonus")
            .With(
                Curtain.DimVeil().As(out var veil),
                Curtain
                    .Stage(DailyBonusViewImpl.DailyBonus)
                    .With(
                        Picture("Window", Tone.Violet.Panel, 1010, 1200).At(0, WindowRow),
                        Element(HeaderPanel)
                            .With(
                                Ribbon("Title", texts.DailyBonus, Tone.Orange).At(0, WindowRow + 590),
                                Element(ProgressDaysPanel)
                                    .At(0, DaysRow)
                                    .With(
                                        Enumerable
                                            .Range(0, DailyBonusImpl.FinishDayNumber + 1)
                                            .Select(day => Day(day, texts))
                                    )
                            ),
                        Element(BodyPanel)
                            .With(
                                Reward(texts).At(0, RewardRow),
                                TextButton(ClaimButtonName, texts.Claim, Tone.Green).At(0, -680).Beckoning()
                            )
                    )
                    .As(out var stage),
                Preset(PresetName, Show(veil), Show(stage))
            )
            .Having(new Animator(Controller), Prizes());

    /// <summary>
    /// DiamondReward gets the very array the cards read, not a copy, so a change to an entry would
    /// reach both.
    /// </summary>
    private static DailyBonusPrizeSettingsProviderComponent Prizes() =>
        new()
        {
            DiamondReward = Diamonds,
            LevelShow = 3,
            SpecifiedProductId = PrizeTables.IdsOf("Bunny", "Frog", "Bee", "Snowman"),
            DefaultPrizeId = DiamondPrize.Id,
            RewardForDefaultPrize = 1000,
            DiamondRadius = PrizeTables.Scatter,
        };

    /// <summary>
    /// Takes a zero-based day, while the node name and the label count from one: day 0 becomes
    /// "Day1".
    /// </summary>
    private static SceneObject Day(int day, ILocalizedUI texts)
    {
        // Subtracting half the last day number centres the row. With a last day of 4, the offsets
        // are -356, -178, 0, 178 and 356. The skins lie on top of each other, and only the default
        // one starts active.
        return Element($"Day{day + 1}")
            .Sized(CardWidth, CardHeight)
            .At((day - DailyBonusImpl.FinishDayNumber / 2f) * CardPitch, 0)
            .With(
                Skin(DayPanelViewImpl.DefaultSkin, DayCard.Waiting),
                Skin(DayPanelViewImpl.CurrentSkin, DayCard.Current).Scaled(1.04f).Playing(Breath).Inactive(),
                DayCard.Claimed(DayPanelViewImpl.CompletedSkin, 116)
            );

        // Called once per skin, so each has its own icon and label. Days 0 and 1 show a single
        // diamond, later paid days a larger pile: day 2 gives the pile with "400".
        SceneObject Skin(string name, Tone tone) =>
            Card(name, tone, CardWidth, CardHeight)
                .With(DayCard.Glow(CardWidth), DayCard.Heading("Name", DayLabel(texts, day), 38, CardWidth))
                .With(
                    day < Diamonds.Length
                        ?
                        [
                            Icon("Icon", day < 2 ? Icons.Diamond : Icons.DiamondPile, day < 2 ? 96 : 112).At(0, -2),
                            Label("Amount", $"{Diamonds[day]}", 46, CardWidth - 20, 60).At(0, -68),
                        ]
                        : [Icon("Icon", Icons.Gift, 132).At(0, -22)]
                );
    }

    /// <summary>
    /// The localized text is a format string and needs a {0} for the number to appear; malformed
    /// braces would throw a FormatException.
    /// </summary>
    private static string DayLabel(ILocalizedUI texts, int day) =>
        string.Format(CultureInfo.InvariantCulture, texts.Day, day + 1);

    /// <summary>
    /// The rays, at 1100, are larger than the 880 by 680 card, so the rounded mask has to clip
    /// them. The default and final panels share the card, and the final one starts inactive.
    /// </summary>
    private static SceneObject Reward(ILocalizedUI texts) =>
        Card(RewardPanel, Tone.Blue, 880, 680)
            .With(
                Element("Light", new Mask { CornerRadius = 26 })
                    .Stretched(8, 14)
                    .At(0, 6)
                    .With(Rays("Rays", 1100).At(0, -20)),
                Label("Title", texts.YourReward, 62, 780, 90, Tone.Blue).OnOneLine().At(0, 272),
                Element(DailyBonusRewardViewImpl.DefaultPanelName)
                    .With(
                        Icon("Sack", Icons.DiamondPile, 400).Playing(Hover),
                        Label(DailyBonusDiamondRewardViewImpl.DiamondReward, "0", 128, 600, 160).At(0, -226)
                    ),
                Element(DailyBonusRewardViewImpl.FinalRewardPanelName)
                    .At(0, -210)
                    .With(ChestRig.Parts(ChestModel.Royal, 420))
                    .Playing(Fidget)
                    .Inactive(),
                Twinkles("Twinkles", 270)
            );
}
