/*
 * Turns a seed into a damaged save or remote file and plays the game on it. Each public method
 * builds both files and judges whether the damage is plain, then hands them to Play, which runs
 * the game and holds its log against that judgement. They share a sound save, made once on first
 * use by running a game, and must copy it before changing it. The dictionaries hold raw JSON text,
 * so a string value carries its own quotes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Games.Lumivex.Content;

namespace Lumivex.TestSupport.Reliability;

/// <summary>
/// Starts the game on damaged data and has a monkey play a level. Damage may leave sound data behind; where it
/// plainly has not, the log must say so, and never with an exception's stack.
/// </summary>
public static class DamageCheck
{
    private const string SaveFile = "preferences.json";
    private const string RemoteFile = "remote-config.json";
    private const string MissionsKey = "MissionsForDayContainerImpl";
    private const string CooldownKey = "LastRewardUnlockButtonClick";

    private static readonly string[] ClearErrors =
    [
        "The level set is refused",
        "is unreadable and is",
        "The saved ",
        "Data corruption",
    ];
    private static readonly string[] Doors = ["ButtonShop", "ButtonDailyMissions", "ButtonSquadUp", "ButtonSettings"];
    private static readonly string ShortTrack = TrackNotation.LevelSet([".", "key", "+40"]);
    private static readonly Lazy<JsonElement[]> BuiltInLevels = new(() =>
        JsonSerializer.Deserialize<JsonElement[]>(ContentFiles.ReadText("levels.json"))!
    );
    private static readonly Lazy<Dictionary<string, string>> SoundSave = new(WriteSoundSave);

    /// <summary>
    /// Each read makes a new dictionary, so a trial can overwrite a value without changing the next
    /// trial's.
    /// </summary>
    private static Dictionary<string, string> SoundRemoteValues =>
        new() { ["levels"] = Quoted(ShortTrack), ["rate_us_level_show"] = "7" };

    public static void OfLevelSet(ulong seed, Findings findings)
    {
        var random = new RandomSource(seed);
        var level = random.Pick(BuiltInLevels.Value).GetRawText();
        var damaged = Damaged(level, random);
        // The levels are joined as text, so a damaged one that is not JSON makes the whole array
        // unreadable, sound neighbours included.
        var remote = JsonSerializer.Serialize(new { levels = $"[{level},{damaged},{level}]" });
        var save = new Dictionary<string, string>(SoundSave.Value) { ["Level"] = "1", ["ChestBoxProgress"] = "0" };
        Play(new(damaged, FileOf(save), remote, IsPlain: !IsJson(damaged)), seed, findings, door: null);
    }

    public static void OfRemoteValues(ulong seed, Findings findings)
    {
        var random = new RandomSource(seed);
        var values = SoundRemoteValues;
        var key = random.Pick([.. values.Keys]);
        var isGarbled = random.OneIn(3);
        if (!isGarbled)
            values[key] = random.Pick(JsonDamage.OddValues);
        // Garbling strikes the whole file, so only broken syntax is plain there. For a single
        // replaced value, "12" in quotes still reads as a number for rate_us_level_show and is not
        // plain, while true is.
        var file = isGarbled ? JsonDamage.Garble(FileOf(values), random) : FileOf(values);
        // A null is no value, and a number may come as text.
        var isPlain = isGarbled
            ? !IsJson(file)
            : values[key] != "null" && (key == "levels" || !int.TryParse(values[key].Trim('"'), out _));
        Play(new(file, FileOf(SoundSave.Value), file, isPlain), seed, findings, door: null);
    }

    /// <summary>Even seeds take the saved keys in turn; odd ones take the missions, which hold more values than all the rest.</summary>
    public static void OfSavedValues(ulong seed, Findings findings)
    {
        var random = new RandomSource(seed);
        var values = new Dictionary<string, string>(SoundSave.Value);
        // With 30 saved keys, seed 64 gives 32 % 30 and takes the key at index 2; seed 65 takes
        // the missions.
        var key = seed % 2 == 0 ? values.Keys.ElementAt((int)(seed / 2 % (ulong)values.Count)) : MissionsKey;
        var sound = values[key];
        // A record is saved as a JSON string that holds an object. It is unwrapped, damaged and
        // quoted again, so the file around it stays valid and only the inner text is hurt.
        var record = sound.StartsWith("\"{") ? JsonSerializer.Deserialize<string>(sound) : null;
        var damagedRecord = record is null || random.OneIn(5) ? null : Damaged(record, random);
        values[key] = damagedRecord is null ? random.Pick(JsonDamage.OddValues) : Quoted(damagedRecord);
        // A record damaged down to nothing is saved as an empty string, which has the same type as
        // the sound value and so is not plain.
        var isPlain = damagedRecord is { Length: > 0 } ? !IsJson(damagedRecord) : IsOfOtherType(values[key], sound);
        var (what, file) = ($"{key}: {values[key]}", FileOf(values));
        // One trial in twenty drops the damaged value and garbles the whole sound save instead.
        // The tuple is evaluated from left to right, so IsJson already sees the new file.
        if (random.OneIn(20))
            (what, isPlain) = (file = JsonDamage.Garble(FileOf(SoundSave.Value), random), !IsJson(file));
        var door = key switch
        {
            MissionsKey => "ButtonDailyMissions",
            CooldownKey => "ButtonShop",
            _ => random.Pick(Doors),
        };
        Play(new(what, file, FileOf(SoundRemoteValues), isPlain), seed, findings, door);
    }

    private static void Play(Damage damage, ulong seed, Findings findings, string? door)
    {
        try
        {
            using var game = new TestGame(
                new()
                {
                    Seed = seed,
                    Files = new() { [SaveFile] = damage.Save, [RemoteFile] = damage.Remote },
                    ToleratedErrors = ClearErrors,
                }
            );
            var monkey = new Monkey(game, new(seed));
            if (door is not null)
            {
                // Damage may keep the door from being reached, so the play button also ends the
                // wait and is clicked in its place.
                game.RunUntil(() => game.CanReach(door) || game.CanReach("ButtonPlay"));
                game.Click(game.CanReach(door) ? door : "ButtonPlay");
                monkey.Browse(taps: 12);
            }
            monkey.PlayOn();

            var isReported = game.Log.Lines.Exists(line => line.Level != LogLevel.Info);
            // Only plain damage must be reported; other damage passes either way and is merely
            // counted under a different name.
            Assert.True(isReported || !damage.IsPlain, "The log says nothing.");
            findings.Count(isReported ? "Reported, and played" : "Played as found");
        }
        catch (Exception fault)
        {
            // Findings adds the seed to a fault, and this adds the damaged text that was played.
            throw new InvalidOperationException($"With {damage.What}", fault);
        }
    }

    /// <summary>Every key of a player who has been everywhere, with both chests due after the next level.</summary>
    private static Dictionary<string, string> WriteSoundSave()
    {
        using var game = TestGame.AtLevel(7);
        var saved = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            File.ReadAllText(Path.Combine(game.DataFolder, SaveFile))
        )!;
        var upgrade = Quoted("""{"currentLevel":3,"isBought":false}""");
        // One day and two skins stand for all, or most trials would be spent on what no play reaches.
        var missions = JsonNode.Parse(saved[MissionsKey].ToString())!;
        missions["missionsForDay"] = new JsonArray(missions["missionsForDay"]![0]!.DeepClone());
        return new(
            saved
                .Where(pair => !pair.Key.EndsWith("Bought"))
                .Select(pair => KeyValuePair.Create(pair.Key, pair.Value.GetRawText()))
        )
        {
            // These entries replace saved ones or add to them, after the filter above has dropped
            // every key ending in Bought.
            [MissionsKey] = Quoted(missions.ToJsonString()),
            ["body-groupid0Bought"] = "1",
            ["body-groupid5Bought"] = "1",
            ["Amount"] = "3000",
            ["ChestBoxProgress"] = "90",
            ["ChestRoomKeysAmount"] = "2",
            ["ChestRoomFirstLaunch"] = "1",
            ["PopupPostponeStatusChestBoxEventsController"] = "0",
            ["PopupPostponeStatusChestRoomEventsController"] = "0",
            ["FillingFinishUnitsCount"] = "4",
            ["CurrentFillingFigureNumber"] = "2",
            ["IsSound"] = "1",
            ["IsHaptic"] = "1",
            [CooldownKey] = Quoted("1800000000"),
            ["TIncomeImprovement"] = upgrade,
            ["TSquadImprovement"] = upgrade,
        };
    }

    private static string Damaged(string json, RandomSource random) =>
        random.OneIn(6)
            ? JsonDamage.Garble(json, random)
            : JsonDamage.Mutate(json, random, times: random.Pick([1, 1, 2, 6]));

    /// <summary>
    /// Where the sound value is 90, both "90" in quotes and 1.5 are of another type; where it is a
    /// string, anything without an opening quote is.
    /// </summary>
    private static bool IsOfOtherType(string value, string sound) =>
        sound.StartsWith('"') ? !value.StartsWith('"') : !int.TryParse(value, out _);

    private static bool IsJson(string text)
    {
        try
        {
            // The text null parses without an exception, so it counts as JSON.
            JsonNode.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Quoted(string text) => JsonSerializer.Serialize(text);

    /// <summary>
    /// Values go in unescaped, so an odd value reaches the file exactly as picked.
    /// </summary>
    private static string FileOf(Dictionary<string, string> values) =>
        $"{{{string.Join(',', values.Select(pair => $"\"{pair.Key}\":{pair.Value}"))}}}";

    private sealed record Damage(string What, string Save, string Remote, bool IsPlain);
}
