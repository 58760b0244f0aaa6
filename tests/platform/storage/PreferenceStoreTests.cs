/*
 * Follows preferences from memory to preferences.json and back through restarts, fatal stops,
 * damaged files and a disk that refuses to write. Changes gather during a frame and are written
 * together at its end, so RunFrames(1) is what makes a normal save happen. Reading through
 * host.Preferences shows the store in use, while OnDisk opens a second store on the same folder
 * and shows what was really written. Errors a test provokes are announced beforehand with
 * ExpectError.
 */
namespace Lumivex.Tests.Platform.Storage;

public sealed class PreferenceStoreTests
{
    /// <summary>
    /// The inputs are cut short, empty, an array where an object is needed, and well-formed JSON
    /// whose escape is half of a surrogate pair and so stands for no character.
    /// </summary>
    [Theory]
    [InlineData("{\"Amount\": 2")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Amount\": \"\\ud800\"}")]
    public void An_unreadable_file_is_set_aside_and_the_previous_generation_loads(string damaged)
    {
        using var host = new TestHost();
        // Each round ends in a save of its own. The second moves the file holding 1 to the
        // previous generation, which is why 1 and not 2 comes back below.
        foreach (var amount in (int[])[1, 2])
        {
            host.Preferences.SetInt("Amount", amount);
            host.RunFrames(1);
        }
        File.WriteAllText(PathOf(host), damaged);

        host.ExpectError("preferences.json is unreadable");
        host.Restart();

        Assert.Equal(1, host.Preferences.GetInt("Amount"));
        Assert.Equal(damaged, File.ReadAllText(PathOf(host) + ".unreadable-1"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default_and_is_reported_once()
    {
        using var host = new TestHost(
            setup: new()
            {
                Files =
                {
                    ["preferences.json"] =
                        """{"text": "5", "part": 1.5, "huge": 1e12, "vast": 1e300, "list": [], "number": 5}""",
                },
            }
        );

        // An int has to be a whole number in range: 1.5 has a fraction, and 1e12 is beyond
        // 2,147,483,647. In the same way 1e300 is too large for a float further down.
        Assert.All(["text", "part", "huge", "list"], key => Assert.Equal(7, host.Preferences.GetInt(key, 7)));
        Assert.Equal("none", host.Preferences.GetString("number", "none"));
        // This asks for "text" a second time, yet the key appears once in the log below.
        Assert.Equal(0, host.Preferences.GetInt("text"));
        Assert.Equal(2.5f, host.Preferences.GetFloat("vast", 2.5f));
        Assert.Equal(
            ["huge", "list", "number", "part", "text", "vast"],
            host.Log.Messages.Select(line => line.Split(' ')[2]).Order()
        );
    }

    [Fact]
    public void A_frames_changes_reach_the_disk_together_at_its_end()
    {
        using var host = new TestHost();
        host.Preferences.SetInt("Amount", 40);
        host.Preferences.Save();
        host.Preferences.SetString("Goods", "hat");
        // Even Save leaves the file alone until the frame ends, so the later SetString goes out in
        // the same write.
        Assert.False(File.Exists(PathOf(host)));

        host.RunFrames(1);

        var onDisk = new PreferenceStore(host.DataFolder, host.Log);
        Assert.Equal((40, "hat"), (onDisk.GetInt("Amount"), onDisk.GetString("Goods")));
    }

    [Theory]
    [InlineData(true, 40, "hat")]
    [InlineData(false, 0, "")]
    public void Only_an_explicit_save_survives_a_fatal_stop_and_takes_the_rest_of_its_frame_along(
        bool isSaved,
        int amount,
        string goods
    )
    {
        using var host = new TestHost();
        host.ExpectError("Unknown error");
        host.Preferences.SetInt("Amount", 40);
        if (isSaved)
            host.Preferences.Save();
        // This comes after Save and is still written with it, because the stop writes the whole
        // state as it then is.
        host.Preferences.SetString("Goods", "hat");

        // No frame has ended, so without Save nothing has reached the disk, and the restart finds
        // the defaults 0 and "".
        Assert.Throws<FatalStopException>(() => Fatal.LogAndStop(""));
        host.Restart();

        Assert.Equal((amount, goods), (host.Preferences.GetInt("Amount"), host.Preferences.GetString("Goods")));
    }

    [Fact]
    public void A_start_removes_what_a_save_cut_short_left_and_loads_the_whole_file()
    {
        using var host = new TestHost();
        host.Preferences.SetInt("Amount", 40);
        host.RunFrames(1);
        var leftBehind = new[]
        {
            PathOf(host) + ".tmp",
            Path.Combine(host.DataFolder, "preferences.previous.json.tmp"),
        };
        // The value 9 differs from the saved 40, so loading a leftover by mistake would show.
        foreach (var path in leftBehind)
            File.WriteAllText(path, "{\"Amount\": 9");

        host.Kill();

        Assert.Equal(40, host.Preferences.GetInt("Amount"));
        Assert.All(leftBehind, path => Assert.False(File.Exists(path)));
        Assert.Empty(host.Log.Messages);
    }

    [Fact]
    public void A_refused_save_is_tried_again_by_itself_about_once_a_second_and_at_exit_with_a_line_each_way()
    {
        using var host = new TestHost();
        host.ExpectError("Progress cannot be saved");
        // A directory at the path of the temporary file makes writing that file fail, and deleting
        // the directory lets saves through again.
        var refusal = PathOf(host) + ".tmp";

        // Refused at once, then again at the try a second later, however much changes in between.
        Directory.CreateDirectory(refusal);
        host.Preferences.SetInt("Amount", 1);
        host.RunFrames(1);
        for (var amount = 2; amount <= 100; amount++)
        {
            host.Preferences.SetInt("Amount", amount);
            host.RunFrames(1);
        }
        Directory.Delete(refusal);
        // Refused at frame 1 and again about frame 61, the store next tries at about frame 121.
        // This is frame 110, so there is still no file although the way is free.
        host.RunFrames(10);
        Assert.False(File.Exists(PathOf(host)));
        host.RunSeconds(1);
        Assert.Equal(100, OnDisk(host).GetInt("Amount"));

        // A second spell, which only the exit outlasts.
        Directory.CreateDirectory(refusal);
        host.Preferences.SetInt("Amount", 101);
        host.RunFrames(1);
        Directory.Delete(refusal);
        // The restart comes before the next try is due, so only the save at exit can have written
        // 101.
        host.Restart();

        Assert.Equal(101, host.Preferences.GetInt("Amount"));
        // Each spell leaves one error and one all-clear, however many tries were refused. Cutting
        // at the comma drops the details after the fixed text.
        Assert.Equal(
            [
                (LogLevel.Error, "Progress cannot be saved"),
                (LogLevel.Info, "Progress is saved again."),
                (LogLevel.Error, "Progress cannot be saved"),
                (LogLevel.Info, "Progress is saved again."),
            ],
            host.Log.Lines.Select(line => (line.Level, line.Message.Split(',')[0]))
        );
    }

    [Fact]
    public void What_waits_for_the_save_runs_once_the_frames_changes_are_on_disk_and_never_after_a_fatal_stop()
    {
        using var host = new TestHost();
        host.ExpectError("Progress cannot be saved");
        host.ExpectError("Unknown error");
        List<(string, int)> seenOnDisk = [];
        // The disk is read when the callback runs, not when it is registered, so a report that
        // came too early would show an older amount.
        Action Report(string what) => () => seenOnDisk.Add((what, OnDisk(host).GetInt("Amount")));

        host.Preferences.SetInt("Amount", 1);
        host.Preferences.WhenSaved(Report("first"));
        host.RunFrames(2);
        Assert.Equal([("first", 1)], seenOnDisk);

        // A disk that refuses holds the reports back until it takes the save again, with no further change: then
        // they follow in order, once each.
        Directory.CreateDirectory(PathOf(host) + ".tmp");
        host.Preferences.SetInt("Amount", 2);
        host.Preferences.WhenSaved(Report("second"));
        host.RunFrames(1);
        host.Preferences.SetInt("Amount", 3);
        host.Preferences.WhenSaved(Report("third"));
        host.RunFrames(1);
        host.Preferences.WhenSaved(Report("unchanged"));
        host.RunSeconds(2);
        Assert.Equal([("first", 1)], seenOnDisk);
        Directory.Delete(PathOf(host) + ".tmp");
        host.RunSeconds(3);
        // The second report sees 3, since 2 never reached the disk. The report registered without
        // a change of its own also had to wait its turn.
        Assert.Equal([("first", 1), ("second", 3), ("third", 3), ("unchanged", 3)], seenOnDisk);

        host.Preferences.SetInt("Amount", 4);
        host.Preferences.Save();
        host.Preferences.WhenSaved(Report("fatal"));
        // Save gets the 4 written in spite of the stop, but the report waiting for it is dropped,
        // also across the restart: the count stays at four.
        Assert.Throws<FatalStopException>(() => Fatal.LogAndStop(""));
        host.Restart();
        Assert.Equal(4, host.Preferences.GetInt("Amount"));
        Assert.Equal(4, seenOnDisk.Count);
    }

    private static PreferenceStore OnDisk(TestHost host) => new(host.DataFolder, host.Log);

    private static string PathOf(TestHost host) => Path.Combine(host.DataFolder, "preferences.json");
}
