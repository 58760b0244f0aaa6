/*
 * Parses a tab-separated mission table into day records, compares their JSON with the saved form,
 * and checks that damaged cells are located in the error message. Both tests build their tables
 * from the same sample row.
 */
using Packages.Scripts.Runtime.Screens.DailyMissions.Model;
using Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;

namespace Lumivex.Tests.Packages.Rewards.Missions;

public sealed class MissionTableTests
{
    /// <summary>
    /// A mission cell holds currency, target, name, reward, product and group, so
    /// 0.3.Win.50.7.Skins becomes Win3 with target 3 and reward 50. The last cell is the day's own
    /// prize: its second and third parts need not be numbers, and the space before its group is
    /// trimmed.
    /// </summary>
    private const string Day =
        "Day one\t0.3.Win.50.7.Skins\t1.10.Keys.100.8.Skins\t3.2.Row.150.9.Skins\t 2.x.y.500.12. Chests";

    [Theory]
    [InlineData("\n", "")]
    [InlineData("\n", "\n")]
    [InlineData("\r\n", "\r\n")]
    public void A_table_becomes_the_record_that_players_saves_hold(string lineEnd, string tableEnd)
    {
        var days = new DailyMissionsParserImpl($"Header{lineEnd}{Day}{tableEnd}").MissionForDays;
        var json = RecordJson.Write(new MissionsForDayContainerImpl { MissionForDays = [.. days] });

        // Key names and their order are part of the saved form, umberAwardsReceived included, so
        // they must not be tidied.
        Assert.StartsWith(
            """{"missionsForDay":[{"currencyId":2,"currentMissionName":"Day one","dateStart":0,"firstShow":false,"firstShowing":false,"groupId":"Chests","isComplete":false,"isTaken":false,"missionsList":["""
                + """{"currencyId":0,"currentMissionName":"Win3","currentValue":0,"finishValue":3,"groupId":"Skins","isComplete":false,"isTaken":false,"productId":7,"rewardCount":50},""",
            json
        );
        Assert.EndsWith(
            """],"productId":12,"rewardCount":500,"umberAwardsReceived":0}],"numberMissionsDay":0}""",
            json
        );
        Assert.Equal(json, RecordJson.Write(RecordJson.Read<MissionsForDayContainerImpl>(json)));
    }

    /// <summary>
    /// Cells count from one and the day's name is the first. Removing the fourth cell moves the
    /// prize cell into its place, so the fourth is the one reported.
    /// </summary>
    [Theory]
    [InlineData("1.10.", "1.ten.", "line 3, cell 3")]
    [InlineData("Win.", "Win. Now.", "line 3, cell 2")]
    [InlineData(".500.", "..", "line 3, cell 5")]
    [InlineData("\t3.2.Row.150.9.Skins", "", "line 3, cell 4")]
    public void A_bad_cell_is_reported_by_line_and_cell(string sound, string damaged, string place)
    {
        var table = $"Header\n{Day}\n{Day.Replace(sound, damaged)}";

        Assert.Contains(place, Assert.Throws<FormatException>(() => new DailyMissionsParserImpl(table)).Message);
    }
}
