using Quorvel.Games.Lumivex.Runtime.Level;

namespace Quorvel.Games.Lumivex.Content.Track;

/// <summary>
/// Hangs a red cross in the middle lane of every row that can be open there. It lies just under the floor, so a tile
/// that slides in covers it.
/// </summary>
internal sealed class GapWarnings : Component
{
    private const float Level = -0.09f;
    private const float Reach = 0.6f;
    private const float Edge = 0.035f;

    private static readonly Template Warning = Template.Of(() =>
        Node("GapWarning", new MeshRenderer(Sign, Materials.Glowing))
    );

    private static Mesh Sign =>
        field ??= (Strokes(0).Painted(Palette.Danger) + Strokes(Edge).At(0, -2 * Markings.Lift, 0)).ToMesh(
            "GapWarning"
        );

    protected override void OnStart()
    {
        List<TileLivery> tiles = [.. Host.Scene.Active<TileLivery>()];
        var rows = tiles.ToLookup(tile => (int)MathF.Round(tile.Transform.Position.Z / Tiles.Size));
        var lastRow = rows.Max(row => row.Key);
        for (var row = 0; row < lastRow; row++)
            if (rows[row].ToArray() is [] or [{ IsMovable: true }])
                Warning.Instantiate().At(TrackGrid.RowCenter(row) with { Y = Level });
    }

    /// <summary>The cross, between two rails that trace the missing tile.</summary>
    private static Shape Strokes(float edge) =>
        Stroke(0.17f, 0.95f, edge).Rotated(0, 45, 0).Paired() + Stroke(0.07f, 2 * Reach, edge).At(Reach, 0, 0).Paired();

    private static Shape Stroke(float width, float length, float edge) =>
        Shapes.Patch(Outlines.RoundedRectangle(width + 2 * edge, length + 2 * edge, 0.03f + edge, detail: 1));
}
