/*
 * Fixes the order of the skins and derives from it the body data for customizing units. An entry
 * pairs a name and a colour with a method that sculpts the figure, handed over uncalled; Hero
 * comes ready-made from Runners. All is built first, then Bodies walks it, so a new skin needs one
 * entry in the list and no second edit.
 */
using Quorvel.Games.Lumivex.Content.Runner;
using Quorvel.Games.Lumivex.Runtime.Core;
using static Quorvel.Games.Lumivex.Content.Skins.Wardrobe;

namespace Quorvel.Games.Lumivex.Content.Skins;

public static class SkinCatalogue
{
    /// <summary>A skin's place is its product's id, which players' saves hold: add new ones at the end.</summary>
    public static IReadOnlyList<Skin> All { get; } =
    [
        Runners.Hero,
        new("Skater", Palette.Squad, Townsfolk.Skater),
        new("Cat", Color.Hex(0xFFA53A), Animals.Cat),
        new("Ninja", Color.Hex(0x3B4590), Adventurers.Ninja),
        new("Robot", Color.Hex(0xAFC3E0), Wonders.Robot),
        new("Bunny", Pink, Animals.Bunny),
        new("Cowboy", Color.Hex(0x3E7FE0), Adventurers.Cowboy),
        new("Dino", Color.Hex(0x1CC4A5), Wonders.Dino),
        new("Pirate", Palette.SquadDark, Adventurers.Pirate),
        new("Panda", Coal, Animals.Panda),
        new("Astronaut", Snow, Townsfolk.Astronaut),
        new("Frog", Color.Hex(0x58CC3C), Animals.Frog),
        new("Viking", Color.Hex(0x2A9DB0), Adventurers.Viking),
        new("Bee", Palette.Gold, Animals.Bee),
        new("Wizard", Color.Hex(0x5A4BE8), Adventurers.Wizard),
        new("Penguin", Color.Hex(0x33407A), Animals.Penguin),
        new("Chef", Snow, Townsfolk.Chef),
        new("Alien", Color.Hex(0x9BE83A), Wonders.Alien),
        new("Knight", Color.Hex(0xB4C2DA), Adventurers.Knight),
        new("Mushroom", Color.Hex(0xFFE9C7), Wonders.Mushroom),
        new("Shark", Color.Hex(0x5F97D6), Animals.Shark),
        new("Snowman", Snow, Wonders.Snowman),
        new("Unicorn", Color.Hex(0xFFF0FA), Wonders.Unicorn),
        new("King", Palette.Squad, Townsfolk.King),
    ];

    /// <summary>
    /// Has to stay below All: static initializers run from top to bottom, and above it All would
    /// still be null. Position i in both lists belongs to All[i]; Hero stands first, so position 0
    /// and the defaults come from the same skin.
    /// </summary>
    public static UnitCustomizationBodyData Bodies { get; } =
        new()
        {
            DefaultBody = Runners.Hero.Body,
            UnitBodyTemplates = [.. All.Select(skin => skin.Body)],
            DefaultDazedFigure = Runners.Hero.Dazed,
            DazedFigures = [.. All.Select(skin => skin.Dazed)],
        };
}
