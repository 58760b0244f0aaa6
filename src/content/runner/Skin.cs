namespace Quorvel.Games.Lumivex.Content.Runner;

/// <summary>One look of the runner. Its meshes are only made when it is first worn or shown.</summary>
public sealed class Skin
{
    private const float ShadowRadius = 0.13f;

    private static readonly Material Trim = new() { Gloss = 0.3f, Rim = 0.3f };

    private readonly Material[] _materials;
    private readonly Lazy<Mesh> _mesh;
    private readonly Lazy<Mesh> _lightMesh;
    private readonly Lazy<Figure> _showcase;
    private readonly Lazy<Mesh[]> _posedParts;
    private readonly Lazy<Mesh[]> _dazedParts;

    internal Skin(string name, Color bodyColor, Func<Sculptor, Figure> sculpt)
    {
        Name = name;
        _materials = [Trim with { Color = bodyColor, Gloss = 0.45f }, Trim];
        _mesh = new(() => sculpt(Sculptor.Crowd).ToMesh(name));
        _lightMesh = new(() => sculpt(Sculptor.Light).ToMesh(name));
        // Sculpted once for both poses: the second then costs a few milliseconds where it would cost a few frames.
        _showcase = new(() => sculpt(Sculptor.Showcase));
        _posedParts = new(() => Posed(_showcase.Value, RunnerClips.Greeting));
        _dazedParts = new(() => Posed(_showcase.Value, RunnerClips.Dazed));
        Body = Template.Of(BuildBody);
        Model = Template.Of(() => Showcase(Name, _posedParts.Value));
        Dazed = Template.Of(() => Showcase($"{Name}Dazed", _dazedParts.Value));
    }

    public string Name { get; }

    /// <summary>Animated, for a unit: the player and the renderer are on its root.</summary>
    public Template Body { get; }

    /// <summary>
    /// Posed and finely made, for the shop and the prizes. It stands on its origin and faces the viewer. Its parts are
    /// children, and the empty renderer on its root receives them when they are combined.
    /// </summary>
    public Template Model { get; }

    /// <summary>Like <see cref="Model"/>, but sitting where it fell, for the fail screen.</summary>
    public Template Dazed { get; }

    private static Mesh[] Posed(Figure figure, RunnerPose pose)
    {
        var bones = new Matrix4x4[Rig.BoneCount];
        (pose with { Facing = 180 }).WriteTo(bones);

        Vertex Moved(Vertex vertex) =>
            new(
                Vector3.Transform(vertex.Position, bones[vertex.Bone]),
                Vector3.TransformNormal(vertex.Normal, bones[vertex.Bone]),
                vertex.Color
            );

        return
        [
            .. figure.Parts.Select(part => Shape.ToMesh(part.Name, part.Body.Mapped(Moved), part.Trim.Mapped(Moved))),
        ];
    }

    private SceneObject BuildBody() =>
        Node(
            "HeroModel",
            new SkinningPlayerComponent(RunnerClips.Baked).As(out var player),
            new SkinnedRenderer(player, _mesh.Value, _materials) { LightMesh = _lightMesh.Value }.As(out var renderer),
            new OwnShade(renderer),
            new BlobShadow(ShadowRadius)
        );

    private SceneObject Showcase(string name, Mesh[] parts) =>
        Node(name, new MeshRenderer()).With(parts.Select(part => Node(part.Name, new MeshRenderer(part, _materials))));

    /// <summary>No two neighbours in a crowd are quite the same colour.</summary>
    private sealed class OwnShade(Renderer body) : Component
    {
        private const float Deepest = 0.45f;

        protected override void OnCreated() =>
            body.Color = Color.Lerp(body.Color, body.Color * body.Color, Host.EffectRandom.Range(0, Deepest));
    }
}
