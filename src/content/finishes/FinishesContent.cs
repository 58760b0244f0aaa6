/*
 * Supplies the settings for the level finishes: a template for each of the two kinds, and a colour
 * gradient.
 */
using Quorvel.Games.Lumivex.Content.Finishes.Stairs;
using Quorvel.Games.Lumivex.Runtime.Finishes;

namespace Quorvel.Games.Lumivex.Content.Finishes;

public static class FinishesContent
{
    /// <summary>
    /// The gradient's stops lie a sixth apart. The f suffix matters: 1 / 6 in whole numbers would
    /// be 0.
    /// </summary>
    public static FinishesSettings Settings { get; } =
        new()
        {
            PushFinishTemplate = Template.Of(MultiplierBlock.Build),
            StairFinishTemplate = Template.Of(Staircase.Build),
            Gradient = new(
                (1 / 6f, Color.Hex(0x6FE05A)),
                (2 / 6f, Color.Hex(0xFFDB45)),
                (3 / 6f, Color.Hex(0xFFA23E)),
                (4 / 6f, Color.Hex(0xFF7A8E)),
                (5 / 6f, Color.Hex(0xF273E0)),
                (1, Palette.Violet)
            ),
        };
}
