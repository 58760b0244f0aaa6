using Lumivex.Tests.Content.Levels;
using Quorvel.Games.Lumivex.Content.Skins;

namespace Lumivex.Tests.Content;

/// <summary>
/// What the game ships. Adding a level, a skin or a language raises its count here, and nowhere else: every other test
/// reads the content itself.
/// </summary>
public sealed class ShippedContentTests
{
    private const int Levels = 100;
    private const int Skins = 24;
    private const int Languages = 11;

    [Fact]
    public void The_game_ships_its_levels_skins_and_languages() =>
        Assert.Equal(
            (Levels, Skins, Languages),
            (BuiltInLevel.All.Count, SkinCatalogue.All.Count, TestSupport.Languages.All.Count)
        );
}
