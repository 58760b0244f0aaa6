/*
 * Assembles the daily missions screen: a dimmer, and over it a popup with the day's row, three
 * mission rows, a title with a timer, a close button and a reset button. Build makes the tree,
 * gives it the sliding animator, the settings and the prize offer, and adds the reference holder
 * that carries the mission table. The holder parses only after that, and is what the caller gets.
 * The animator finds the popup and the shade by name, so those names must match the tree.
 */
using Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;
using Packages.Scripts.Runtime.Screens.DailyMissions.View;
using Quorvel.Games.Lumivex.Content.Prizes;
using static Packages.Scripts.Runtime.Screens.DailyMissions.View.DailyMissionsViewImpl;

namespace Quorvel.Games.Lumivex.Content.Missions;

public static class MissionsLayout
{
    private const float Width = 980;
    private const float Height = 1400;
    private const float DayRow = 350;
    private const float FirstRow = 46;
    /// <summary>
    /// Rows are placed by their centres, and a mission row is 252 high, so this pitch leaves 14
    /// between them. The centres are 46, -220 and -486, and the last row ends at -612, inside the
    /// window's lower edge at -700.
    /// </summary>
    private const float RowPitch = 266;

    /// <summary>Far enough down to be out of sight.</summary>
    private const float Below = -1850;

    private const string Shade = "DarkBackground";
    private const int FirstSelfOpeningLevel = 3;

    /// <summary>
    /// Read once, when the class is initialised, so each Build hands over the same text.
    /// </summary>
    private static readonly string Days = ContentFiles.ReadText("missions.tsv");

    // It slides and never shrinks: prizes are fitted by their size in the world, at any moment of the motion.
    private static readonly AnimatorController Sliding = new(
        State("Closed"),
        OnTrigger(
            ShowTriggerName,
            new Clip()
                .MoveY(DailyMissionPopup, (0, Below), (0.28f, 30, Ease.Out), (0.4f, 0, Ease.InOut))
                .Alpha(Shade, (0, 1))
        ),
        OnTrigger(
            HideTriggerName,
            new Clip()
                .MoveY(DailyMissionPopup, (0, 0), (0.1f, 30, Ease.Out), (0.36f, Below, Ease.In))
                .Alpha(Shade, (0.15f, 1), (0.5f, 0))
        )
    );

    public static DailyMissionsReferenceHolderComponent Build()
    {
        // The list is used twice, as the popup's children and as what the preset shows, so a part
        // added here joins both. The window comes first to lie behind the rest. The reset button
        // stays out of the list because the preset hides it.
        SceneObject[] parts =
        [
            Picture("Window", Tone.Violet.Panel, Width, Height),
            MissionCards.Day().At(0, DayRow),
            MissionCards.Mission(TextSlot.FirstMissionSkip, TextSlot.FirstMissionSkipOff).At(0, FirstRow),
            MissionCards.Mission(TextSlot.SecondMissionSkip, TextSlot.SecondMissionSkipOff).At(0, FirstRow - RowPitch),
            MissionCards
                .Mission(TextSlot.ThirdMissionSkip, TextSlot.ThirdMissionSkipOff)
                .At(0, FirstRow - 2 * RowPitch),
            Title().Anchored(Anchor.Top),
            CloseButton(CloseButtonName),
        ];
        var holder = Layer("DailyMissionsScreen")
            .With(
                Dimmer().Having(new Fade()).As(out var dark),
                Element(DailyMissionPopup)
                    .Sized(Width, Height)
                    .At(0, -20)
                    .With(parts)
                    .With(
                        TextButton(ResetMissionsButtonName, "RESET", Tone.Orange, Icons.Restart, 560, 160)
                            .Anchored(Anchor.Bottom, 0, -100)
                            .Popping()
                            .With(Confetti("Confetti").At(0, Height / 2))
                            .Localized(TextSlot.MissionsReset)
                            .As(out var reset),
                        Preset(ScreenPreset, [Show(dark), .. parts.Select(Show), Hide(reset)])
                    )
            )
            .Having(new Animator(Sliding), new DailyMissionsSettingsComponent { LevelShow = FirstSelfOpeningLevel })
            // Each mission names its own prize and amount.
            .Having(PrizeTables.Offering(diamonds: 0))
            .Add(new DailyMissionsReferenceHolderComponent { Table = Days });
        // Needs the table, so it must follow the initializer that sets it.
        holder.Parse();
        return holder;
    }

    /// <summary>
    /// The timer's text is a placeholder in the width of a full hours, minutes and seconds display.
    /// </summary>
    private static SceneObject Title() =>
        Element(TitlePanel)
            .With(
                Picture(DailyMissionsViewImpl.Timer, Sprites.Rounded, 290, 72, Tone.Violet.Edge)
                    .At(0, -128)
                    .With(
                        Icon("Icon", Icons.Clock, 88).Anchored(Anchor.Left, 10),
                        Label("Text", "00:00:00", 46, 220, 64, Tone.Violet).OnOneLine().At(26, 0)
                    ),
                Ribbon("Title", "MISSIONS", Tone.Orange, 720).Localized(TextSlot.MissionsTitle)
            );
}
