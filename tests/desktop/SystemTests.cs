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

        // Only the places where a fresh start differs tell the generation that was taken.
        using var fresh = new TestGame(new() { Files = { [SaveFile] = """{"IsSignGDPR": 1}""" } });
        player.See("TextLevelNumber", unlike: fresh);
        player.See("PanelDiamondNumber", unlike: fresh);
        program.AssertEndedInOrder(program.Close());
        Assert.Single(Directory.GetFiles(program.DataFolder, $"{SaveFile}.unreadable*"));
    }

    /// <summary>
    /// A save, or its previous generation, that is moved or deleted before its successor takes its name leaves a moment
    /// with none.
    /// </summary>
    [Fact]
    public void The_save_and_its_previous_generation_only_ever_give_way_to_a_rename_over_them()
    {
        const string Signed = """{"IsSignGDPR": 1}""";
        using var player = new GuidedPlayer(new() { Files = { [SaveFile] = Signed } });
        var program = player.Program;
        File.WriteAllText(program.PathOf(SaveFile), Signed);
        File.WriteAllText(program.PathOf(PreviousFile), Signed);
        using var changes = new NameChanges(program.DataFolder, SaveFile, PreviousFile);
        program.Open();
        player.Press("ButtonStartGame");
        program.WaitForLine("Level Started");
        program.AssertEndedInOrder(program.Close());

        var seen = changes.All();
        Assert.Contains($"renamed onto {SaveFile}", seen);
        Assert.DoesNotContain(seen, change => !change.StartsWith("renamed onto"));
    }

    /// <summary>What a folder's watcher has seen happen to some names, to its last event.</summary>
    private sealed class NameChanges : IDisposable
    {
        private const string Marker = "watched.marker";

        private readonly ConcurrentQueue<string> _seen = [];
        private readonly FileSystemWatcher _watcher;
        private readonly ManualResetEventSlim _hasSeenMarker = new();

        public NameChanges(string folder, params string[] names)
        {
            _watcher = new(folder);
            foreach (var name in names.Append(Marker))
                _watcher.Filters.Add(name);
            _watcher.Deleted += (_, deleted) => _seen.Enqueue($"deleted {deleted.Name}");
            _watcher.Renamed += (_, renamed) =>
                _seen.Enqueue(
                    names.Contains(renamed.OldName)
                        ? $"moved {renamed.OldName} to {renamed.Name}"
                        : $"renamed onto {renamed.Name}"
                );
            _watcher.Created += (_, created) =>
            {
                if (created.Name == Marker)
                    _hasSeenMarker.Set();
            };
            // A lost event could be the one that the test looks for.
            _watcher.Error += (_, error) => _seen.Enqueue($"lost events: {error.GetException().Message}");
            _watcher.EnableRaisingEvents = true;
        }

        /// <summary>All that has happened until now, once the watcher has caught up with it.</summary>
        public List<string> All()
        {
            File.WriteAllText(Path.Combine(_watcher.Path, Marker), "");
            Assert.True(_hasSeenMarker.Wait(TimeSpan.FromSeconds(30)), "The watcher never caught up.");
            return [.. _seen];
        }

        public void Dispose()
        {
            _watcher.Dispose();
            _hasSeenMarker.Dispose();
        }
    }
}
