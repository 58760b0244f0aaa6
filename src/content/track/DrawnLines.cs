/*
 * Holds the settings for the mesh maker: a slick physics material and a glossy plastic for the
 * line.
 */
using Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;

namespace Quorvel.Games.Lumivex.Content.Track;

public static class DrawnLines
{
    public static MeshMakerSettings Settings { get; } =
        new()
        {
            PhysicMaterial = PhysicsMaterial.Slick,
            LineMaterial = Materials.Plastic with { Color = Palette.Lock, Gloss = 0.6f },
        };
}
