/*
 * Runs the game as a process of its own and judges it from outside, by exit code, output lines,
 * log file, message boxes and pictures of its window. Environment variables and files in the data
 * folder are set before Start or Open, because they have to be there when the process begins.
 * Start serves the runs that are expected to fail with exit code 1, Open those that reach play and
 * end with 0 on Close.
 */
using Quorvel.Games.Lumivex.Desktop.Storage;

namespace Lumivex.Tests.Desktop;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class ProgramTests
{
    [Fact]
    public void Without_a_display_it_says_why_in_one_line_and_in_its_log_and_fails()
    {
        using var program = new RealProgram
        {
            Variables = { ["DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = Path.GetTempPath() },
        };
        program.Start();

        // The exit is awaited before the output is read, so that a second line written late would
        // still break Assert.Single.
        Assert.Equal(1, program.WaitForExit());
        var said = Assert.Single(program.Output);
        Assert.Contains("needs a display", said);
        Assert.Equal([said], File.ReadLines(program.PathOf(GameLog.FileName)));
    }

    [Fact]
    public void Where_it_cannot_draw_it_shows_why_in_a_box_and_fails_once_the_box_is_closed()
    {
        Display.Require();
        using var program = new RealProgram { Variables = { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" } };
        program.Start();

        var box = program.AnswerMessageBox("start_failure_box");
        Assert.Equal(1, program.WaitForExit());
        // Dark points must make up 1 to 30 percent: a box without text would have almost none, and
        // a wholly black picture would have all of them.
        Assert.InRange(box.ShareOf(Screen.Area, color => color.R < 0.3f), 0.01f, 0.3f);
        var said = Assert.Single(program.Output);
        Assert.Contains("needs OpenGL 3.3", said);
        Assert.Equal([said], File.ReadLines(program.PathOf(GameLog.FileName)));
    }

    [Fact]
    [Trait("Build", "Windows")]
    public void A_second_copy_says_why_it_ends_and_leaves_the_first_its_files()
    {
        using var first = new RealProgram();
        first.Open();
        using var second = first.SecondCopy();
        second.Start();
        // The first copy may close only once the second shows its box; otherwise the second might
        // start after the first has gone and find nothing running.
        second.WaitForMessageBox();
        // Closing one copy leaves the other's box where it is.
        first.AssertEndedInOrder(first.Close());

        second.AnswerMessageBox("second_copy_box");
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Output));
        Assert.NotEmpty(first.Output);
        // The log must hold exactly the first copy's lines that start with a bracket, in order, so
        // a line added by the second copy, or a log that it emptied, fails here.
        Assert.Equal(first.Output.Where(line => line.StartsWith('[')), File.ReadLines(first.PathOf(GameLog.FileName)));
    }

    [Fact]
    public void It_runs_without_sound_with_a_garbled_save_and_a_full_disk()
    {
        using var program = new RealProgram { Variables = { ["SDL_AUDIO_DRIVER"] = "none" } };
        // The missing closing brace makes this invalid JSON.
        File.WriteAllText(program.PathOf("preferences.json"), """{"level": 1""");
        // Opening /dev/full succeeds but writing to it fails for want of space, which gives a full
        // disk for the log alone.
        File.CreateSymbolicLink(program.PathOf(GameLog.FileName), "/dev/full");
        program.Open();

        Assert.Equal(0, program.Close());
        Assert.Single(program.Output, line => line.Contains("no sound device"));
        Assert.Single(program.Output, line => line.Contains("game.log cannot be written"));
        Assert.Single(Directory.GetFiles(program.DataFolder, "preferences.json.unreadable*"));
    }

    [Fact]
    public void A_wide_window_is_letterboxed_and_a_minimised_one_rests()
    {
        using var program = new RealProgram();
        program.Open();
        RealPointer.Run(
            "xdotool",
            $"windowmove {program.Pointer.Window} 0 0 windowsize --sync {program.Pointer.Window} 1000 600"
        );
        // Both points must hold in the same picture: a black side bar next to a painted middle, so
        // a window that is black throughout does not pass.
        program.WaitUntil(() =>
            program.TakePicture("letterbox") is var picture
            && picture.At(300, 1800) == Color.Black
            && picture.At(540, 1800) != Color.Black
        );

        RealPointer.Run("xdotool", $"windowunmap --sync {program.Pointer.Window}");
        program.WaitUntil(() =>
        {
            // Resting means less than 30 ms of processor time in one second, about 3 percent of a
            // core. The measurement is repeated, so work left over from the unmapping does not
            // fail the test.
            var before = program.ProcessorTime;
            Thread.Sleep(1000);
            return program.ProcessorTime - before < TimeSpan.FromMilliseconds(30);
        });
        Assert.Equal(0, program.Close());
    }

    [Fact]
    public void It_runs_where_no_data_folder_can_be_made()
    {
        // /dev/null is no folder, so creating one below it fails even for root.
        using var program = new RealProgram { Variables = { ["XDG_DATA_HOME"] = "/dev/null" } };
        program.Open();

        Assert.Equal(0, program.Close());
    }
}
