using System.Collections.Concurrent;

namespace Lumivex.Tests.Desktop;

/// <summary>What the program takes from the system that it runs on, where each system has its own way.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
[Trait("Build", "Windows")]
public sealed class SystemTests
{
    private const string SaveFile = "preferences.json";
    private const string PreviousFile = "preferences.previous.json";

    [Fact]
    public void It_speaks_the_language_of_the_system()
    {
        using var player = new GuidedPlayer(new() { Language = "de" });
        player.Program.Variables["LC_ALL"] = null;
        player.Program.Variables["LANG"] = "de_DE.UTF-8";
        player.Program.Open();

        using var english = new TestGame();
        player.See("PanelGDPRWindow", unlike: english);
    }

    [Fact]
    public void A_damaged_save_gives_way_to_its_previous_generation()
    {
        const string Previous = """{"IsSignGDPR": 1, "Level": 4, "Amount": 777}""";
        using var player = new GuidedPlayer(new() { Files = { [SaveFile] = Previous } });
        var program = player.Program;
        File.WriteAllText(program.PathOf(SaveFile), """{"Level": 9""");
        File.WriteAllText(program.PathOf(PreviousFile), Previous);
        program.Open();

        player.See("TextLevelNumber");
        player.See("PanelDiamondNumber");
        Assert.Equal(0, program.Close());
        Assert.Single(Directory.GetFiles(program.DataFolder, $"{SaveFile}.unreadable*"));
    }

    /// <summary>A save that is moved or deleted before its successor takes its name leaves a moment with none.</summary>
    [Fact]
    public void The_save_only_ever_gives_way_to_a_rename_over_it()
    {
        const string Signed = """{"IsSignGDPR": 1}""";
        using var player = new GuidedPlayer(new() { Files = { [SaveFile] = Signed } });
        var program = player.Program;
        File.WriteAllText(program.PathOf(SaveFile), Signed);
        var gaps = new ConcurrentQueue<string>();
        using var watcher = new FileSystemWatcher(program.DataFolder, SaveFile);
        watcher.Deleted += (_, deleted) => gaps.Enqueue("deleted");
        watcher.Renamed += (_, renamed) =>
        {
            if (renamed.OldName == SaveFile)
                gaps.Enqueue($"moved to {renamed.Name}");
        };
        watcher.EnableRaisingEvents = true;
        program.Open();
        player.Press("ButtonStartGame");
        program.WaitForLine("Level Started");
        Assert.Equal(0, program.Close());

        Assert.True(File.Exists(program.PathOf(PreviousFile)), "Nothing replaced the save.");
        Assert.Empty(gaps);
    }
}
