using System.Text.Json;
using Quorvel.Games.Lumivex.Desktop.Services;

namespace Lumivex.TestSupport;

/// <summary>The world as a test host finds it when it starts.</summary>
public sealed record TestSetup
{
    public ulong Seed { get; init; } = 1;
    public string Language { get; init; } = "en";
    public FontLibrary Fonts { get; init; } = Quorvel.Games.Lumivex.Content.Fonts.Library;
    public DateTimeOffset Now { get; init; } = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Fills the preference store before the scene loads.</summary>
    public Action<PreferenceStore>? Saved { get; init; }

    /// <summary>The data folder's files, by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Swaps any of the program's own stand-ins for a fake.</summary>
    public Func<OutsideServices, OutsideServices> Services { get; init; } = services => services;

    /// <summary>Registers services ahead of the game's installer, at each load of its scene.</summary>
    public Action<Container>? Bindings { get; init; }

    public BuildSettings Build { get; init; } = ThisBuild.Settings;
    public string[] ExpectedErrors { get; init; } = [];

    /// <summary>Errors containing one of these texts may come, but need not.</summary>
    public string[] ToleratedErrors { get; init; } = [];

    /// <summary>With a remote level set in place of the built-in one.</summary>
    public TestSetup WithLevels(string levels) =>
        this with
        {
            Files = new(Files) { ["remote-config.json"] = JsonSerializer.Serialize(new { levels }) },
        };
}
