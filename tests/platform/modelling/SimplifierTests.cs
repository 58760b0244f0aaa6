/*
 * Checks that the simplifier removes triangles within a tolerance without harming the shape,
 * outline, colours or sub-meshes. Simplified runs the reduction, and FacesOf turns the result into
 * centres, area vectors and colours to measure.
 */
namespace Lumivex.Tests.Platform.Modelling;

public sealed class SimplifierTests
{
    [Theory]
    [InlineData(0.02f, 0.6)]
    [InlineData(0.1f, 0.2)]
    public void A_ball_loses_triangles_but_keeps_its_shape(float tolerance, double mostKept)
    {
        var ball = Shapes.Sphere(1, 64).ToMesh("Ball");
        var coarse = Simplified(ball, tolerance);

        // The lower bound rules out a ball that has collapsed.
        Assert.InRange(coarse.TriangleCount, 20, ball.TriangleCount * mostKept);
        Assert.All(
            FacesOf(coarse, 0),
            face =>
            {
                // A flat face between points of the unit sphere has its centre inside it, by no
                // more than the tolerance. The ball is centred on the origin, so the centre also
                // points outwards, and a flipped face would give a negative product.
                Assert.InRange(face.Center.Length(), 1 - tolerance, 1);
                Assert.True(Vector3.Dot(face.Area, face.Center) > 0);
            }
        );
    }

    [Fact]
    public void A_flat_surface_keeps_its_outline_its_colours_and_its_sub_meshes()
    {
        var strip = Shapes
            .Patch(Outlines.Of((0, 0), (1, 0), (1, 1), (0, 1)))
            .Repeated(6, (tile, i) => tile.At(i, 0, 0));
        var flag = strip.PaintedByFace(face => face.Position.X < 2 ? Color.Black : Color.White);
        var coarse = Simplified(Shape.ToMesh("Flag", flag, strip.At(0, 0, 1)), tolerance: 0.1f);

        // Three rectangles remain, black, white and the second strip, and each needs at least two
        // triangles.
        Assert.InRange(coarse.TriangleCount, 6, 8);
        // Six unit tiles make a strip: two are black, four white, and the unpainted second strip
        // counts as 6 of white. Areas would change if the colour border or the outline moved.
        Assert.Equal([2, 4, 6], [AreaOf(0, Color.Black), AreaOf(0, Color.White), AreaOf(1, Color.White)]);

        float AreaOf(int subMesh, Color color) =>
            FacesOf(coarse, subMesh).Where(face => face.Color == color).Sum(face => face.Area.Length());
    }

    /// <summary>
    /// Reduce changes the simplifier itself, so ToMesh has to come after it.
    /// </summary>
    private static Mesh Simplified(Mesh mesh, float tolerance)
    {
        var simplifier = new Simplifier(mesh);
        simplifier.Reduce(tolerance);
        return simplifier.ToMesh();
    }

    /// <summary>
    /// The area vector's length is the face's area and its direction follows the winding. The
    /// colour is that of the first corner, which stands for the whole face.
    /// </summary>
    private static IEnumerable<(Vector3 Center, Vector3 Area, Color Color)> FacesOf(Mesh mesh, int subMesh) =>
        from face in mesh.SubMeshes[subMesh].Select(index => mesh.Vertices[index]).Chunk(3)
        let a = face[0].Position
        let b = face[1].Position
        let c = face[2].Position
        select ((a + b + c) / 3, Vector3.Cross(b - a, c - a) / 2, face[0].Color);
}
