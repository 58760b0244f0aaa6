/*
 * Builds the progress bar between two round location medals, and the settings that give it its
 * sprites. Build lays out the rail, a grid with one level cell, and the medals, whose icons start
 * without a sprite.
 */
using Quorvel.Games.Lumivex.Runtime.Level;

namespace Quorvel.Games.Lumivex.Content.Screens;

/// <summary>This location, its ten levels and the next location. The bar finds the parts by these names.</summary>
public static class LocationBarLayout
{
    private const float MedalSize = 132;
    private const float StepPitch = 46;
    /// <summary>
    /// Half of ten steps is 230, half a medal is 66 and the gap is 6, so each medal is centred 302
    /// from the middle. The rail is twice that, 604, and runs from one medal centre to the other.
    /// </summary>
    private const float MedalOffset = 5 * StepPitch + MedalSize / 2 + 6;

    public static LocationProgressBarSettings Settings(LocationData[] locations) =>
        new()
        {
            LocationInfos = locations,
            PastLevelSprite = Tone.Green.Step,
            CurrentLevelSprite = Tone.Gold.BigStep,
            EmptyLevelSprite = Tone.Slate.Step,
            BossIconSprite = Icons.Skull,
            CrystalIconSprite = Icons.Diamond,
        };

    public static SceneObject Build() =>
        Element("LocationProgressBar")
            .With(
                Picture("Rail", Sprites.Rounded, 2 * MedalOffset, 30, Palette.Ink),
                Element("Progress", new GridLayout { CellSize = new(StepPitch) })
                    .With(Element("LevelInfo").With(Picture("StateIcon", Tone.Slate.Step), Icon("TypeIcon", null, 40))),
                Medal("IconCurrentLocationBase").At(-MedalOffset, 0),
                Medal("IconNextLocationBase").At(MedalOffset, 0)
            );

    private static SceneObject Medal(string name)
    {
        // The corner radius is half the side, which makes the mask a circle, about 111 across. The
        // frame is 132 and so covers the cut edge.
        const float Window = MedalSize * 0.84f;
        return Element(name)
            .With(
                Element("IconMask", new Mask { CornerRadius = Window / 2 })
                    .Sized(Window, Window)
                    .With(Icon("Icon", null, Window)),
                Icon("Frame", Sprites.MedalFrame, MedalSize)
            );
    }
}
