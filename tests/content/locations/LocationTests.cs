/*
 * Builds each location from its template and checks that its shore is light enough and keeps clear
 * of the track. Both checks read the meshes directly, so no game is run.
 */
using Quorvel.Games.Lumivex.Content.Locations;

namespace Lumivex.Tests.Content.Locations;

public sealed class LocationTests
{
    private const int TrianglesInAStretch = 7000;
    private const float TrackHalfWidth = 2.25f;
    private const float TileUnderside = -0.3f;

    public static TheoryData<int> Numbers => [.. Enumerable.Range(0, LocationCatalogue.All.Length)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_shore_stays_light_and_out_of_the_lanes(int number)
    {
        var location = LocationCatalogue.All[number].Template.Build().Transform;
        var stretches = location.Children.Where(child => child.SceneObject.Name == "Shore").ToList();

        // Stretches are found by name, and without this a renamed shore would pass with nothing
        // checked.
        Assert.NotEmpty(stretches);
        foreach (var stretch in stretches)
        {
            var slices = stretch
                .Children.Select(slice => slice.SceneObject.Get<MeshRenderer>()?.Mesh)
                .OfType<Mesh>()
                .ToList();
            // Three indices make a triangle, so a stretch may have up to 21,000 indices over all
            // its slices.
            Assert.InRange(
                slices.SelectMany(mesh => mesh.SubMeshes).Sum(indices => indices.Count) / 3,
                1,
                TrianglesInAStretch
            );
            // Points below the tiles may lie under the track; higher ones must stay outside its
            // width.
            Assert.DoesNotContain(
                slices.SelectMany(mesh => mesh.Vertices).Select(vertex => vertex.Position + location.Position),
                point => MathF.Abs(point.X) < TrackHalfWidth && point.Y > TileUnderside
            );
        }
    }
}
