/*
 * Gives each line its own scene object. Create spawns it, Update swaps in each new mesh, and
 * Finish hangs a chain of capsule colliders along the cursor's steps. Create must come first, as
 * the other calls work on the line begun last and throw if there is none.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;

/// <summary>Shows a growing tube, and makes it solid once it is finished.</summary>
public interface CurveSceneObjectBuilder
{
    /// <summary>The line that was begun last.</summary>
    SceneObject LineObject { get; }

    void Create(Mesh mesh);
    void Update(Mesh mesh);
    void Finish(PhysicsMaterial physicMaterial, Mesh mesh, IReadOnlyList<CursorStep> steps, CursorType cursorType);
}

public sealed class CurveSceneObjectBuilderImpl(MeshMakerSettings settings) : CurveSceneObjectBuilder
{
    private const float CapsuleOverlap = 1.2f;

    private MeshRenderer? _renderer;

    public SceneObject LineObject => Renderer.SceneObject;

    private MeshRenderer Renderer => _renderer ?? throw new InvalidOperationException("No line has been begun.");

    public void Create(Mesh mesh) =>
        _renderer = SceneObject
            .Spawn("Line")
            .OnLayer(Layers.DrawnLines)
            .Add(new MeshRenderer(mesh, settings.LineMaterial));

    public void Update(Mesh mesh) => Renderer.Mesh = mesh;

    public void Finish(
        PhysicsMaterial physicMaterial,
        Mesh mesh,
        IReadOnlyList<CursorStep> steps,
        CursorType cursorType
    )
    {
        // A line that got no ring has no surface, so it gets no colliders either.
        if (mesh.SubMeshes.All(triangles => triangles.Count == 0))
            return;
        var radius = cursorType.GetRadius();
        // The last step is the release of the pointer, which adds no ring.
        for (var i = 0; i < steps.Count - 2; i++)
        {
            var (from, to) = (steps[i].Position, steps[i + 1].Position);
            // Longer than the gap, so that neighbouring capsules overlap: steps 0.5 apart with
            // radius 0.1 give a height of 0.7.
            var capsule = new CapsuleCollider
            {
                Radius = radius,
                Height = Vector3.Distance(from, to) * CapsuleOverlap + radius,
                Material = physicMaterial,
            };
            var link = new SceneObject($"{i}").Having(capsule).OnLayer(Layers.DrawnLines).At((from + to) / 2);
            // Turns the capsule's long axis onto the segment; its sense does not matter, as both
            // ends are alike.
            link.Transform.Rotation = Quaternion.Between(Vector3.Up, from - to);
            LineObject.With(link);
        }
    }
}
