namespace Lumivex.Tests.Desktop;

/// <summary>What the program takes from the system that it runs on, where each system has its own way.</summary>
[Collection(Display.Name)]
[Trait("Category", "Slow")]
[Trait("Build", "Windows")]
public sealed class SystemTests
{
    private const string SaveFile = "preferences.json";

    [Fact]
    public void It_speaks_the_language_of_the_system()
    {
        using var player = new GuidedPlayer(new() { Language = "de" });
        player.Program.Variables["LC_ALL"] = null;
        player.Program.Variables["LANG"] = "de_DE.UTF-8";
        player.Program.Open();

        player.See("PanelGDPRWindow");
    }

    [Fact]
    public void A_damaged_save_gives_way_to_its_previous_generation()
    {
        const string Previous = """{"IsSignGDPR": 1, "Level": 4, "Amount": 777}""";
        using var player = new GuidedPlayer(new() { Files = { [SaveFile] = Previous } });
        var program = player.Program;
        File.WriteAllText(program.PathOf(SaveFile), """{"Level": 9""");
        File.WriteAllText(program.PathOf("preferences.previous.json"), Previous);
        program.Open();

        player.See("TextLevelNumber");
        player.See("PanelDiamondNumber");
        Assert.Equal(0, program.Close());
        Assert.Single(Directory.GetFiles(program.DataFolder, $"{SaveFile}.unreadable*"));
    }
}
