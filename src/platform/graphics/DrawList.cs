using System.Runtime.InteropServices;

namespace Quorvel.Platform.Graphics;

/// <summary>The order in which the batches of a picture are drawn.</summary>
public enum DrawStage
{
    /// <summary>Before the other solids: a few large triangles that keep a software driver's filling threads busy.</summary>
    Water,

    /// <summary>The lowest first, so that floors are being filled while the figures above them are sent.</summary>
    Opaque,

    /// <summary>Back to front; only neighbours in that order share a batch.</summary>
    Transparent,

    /// <summary>Not sorted by depth, so that any number of bursts costs one batch for each kind.</summary>
    Particles,
}

/// <param name="Bounds">Around all its instances.</param>
public readonly record struct Batch(Drawable Drawable, DrawStage Stage, int Start, int Count, Bounds Bounds);

/// <summary>What a viewpoint sees, sorted into as few draw calls as its look allows. Reused from frame to frame.</summary>
public sealed class DrawList
{
    // Something just out of view can still throw its shadow into it.
    private const float CullingMargin = 1;

    private readonly List<Drawable> _drawables = [];
    private readonly List<float> _heights = [];
    private readonly Dictionary<Drawable, int> _drawableNumbers = [];
    private readonly List<Entry> _entries = [];
    private readonly List<Bounds> _boxes = [];
    private readonly List<Instance> _added = [];
    private readonly List<Instance> _sorted = [];
    private readonly List<Batch> _batches = [];
    private Vector3 _depthAxis;

    public Viewpoint Viewpoint { get; private set; }
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Counted by the first figure of a picture, for all the others.</summary>
    internal int? NearSkinnedTriangles { get; set; }

    /// <summary>In the order of the batches.</summary>
    public ReadOnlySpan<Instance> AllInstances => CollectionsMarshal.AsSpan(_sorted);

    public ReadOnlySpan<Instance> InstancesOf(in Batch batch) =>
        CollectionsMarshal.AsSpan(_sorted).Slice(batch.Start, batch.Count);

    public void Begin(in Viewpoint viewpoint)
    {
        (Viewpoint, NearSkinnedTriangles) = (viewpoint, null);
        // Mostly level, so that a label stays in front of its upright pane for a camera that looks down on both.
        _depthAxis = viewpoint.Forward * new Vector3(1, 0.01f, 1);
        _drawables.Clear();
        _heights.Clear();
        _drawableNumbers.Clear();
        _entries.Clear();
        _added.Clear();
        _boxes.Clear();
    }

    public void Add(Renderer renderer) => renderer.Draw(this);

    public void End()
    {
        _sorted.Clear();
        _batches.Clear();
        var entries = CollectionsMarshal.AsSpan(_entries);
        entries.Sort();
        var bounds = default(Bounds);
        for (int start = 0, end = 1; end <= entries.Length; end++)
        {
            var last = entries[end - 1];
            _sorted.Add(_added[last.Index]);
            var box = _boxes[last.Index];
            bounds = end == start + 1 ? box : bounds.Including(box.Min).Including(box.Max);
            if (end < entries.Length && entries[end].Drawable == last.Drawable && entries[end].Stage == last.Stage)
                continue;
            _batches.Add(new(_drawables[last.Drawable], last.Stage, start, end - start, bounds));
            start = end;
        }
    }

    /// <summary>Adds the instance unless it is out of view.</summary>
    internal void Add(in Drawable drawable, in Instance instance)
    {
        var box = drawable.Mesh.Bounds.Transformed(instance.ToWorld);
        var view = drawable.Material.IsFogged ? Viewpoint : Viewpoint with { Range = float.MaxValue };
        if (!view.MightSee(new(box.Min - new Vector3(CullingMargin), box.Max + new Vector3(CullingMargin))))
            return;
        var stage =
            drawable.Material.Blend != Blend.Opaque ? DrawStage.Transparent
            : drawable.Material.Ripples is null ? DrawStage.Opaque
            : DrawStage.Water;
        Append(stage, drawable, instance, box);
    }

    /// <param name="sortedAt">The one place by which a whole system is sorted among the transparent things.</param>
    internal void AddParticle(in Drawable drawable, in Instance instance, Vector3? sortedAt)
    {
        var stage =
            drawable.Material.Blend == Blend.Opaque ? DrawStage.Opaque
            : sortedAt is null ? DrawStage.Particles
            : DrawStage.Transparent;
        var place = sortedAt ?? instance.ToWorld.Translation;
        Append(stage, drawable, instance, new(place, place));
    }

    /// <summary>Stretches a quad over the renderer's flat bounds.</summary>
    internal void AddPicture(Renderer renderer, in Drawable quad, bool facesCamera)
    {
        var (area, toWorld) = (renderer.LocalBounds, renderer.Transform.DrawnLocalToWorld);
        if (facesCamera)
            (toWorld.X, toWorld.Y) = (
                Viewpoint.ToWorld.X * toWorld.X.Length(),
                Viewpoint.ToWorld.Y * toWorld.Y.Length()
            );
        var overArea = Matrix4x4.CreateScale(area.Size) with { Translation = area.Center };
        Add(quad, new(overArea * toWorld, renderer.Color, new(renderer.TextureOffset, Vector2.One)));
    }

    private void Append(DrawStage stage, in Drawable drawable, in Instance instance, in Bounds box)
    {
        var (number, depth) = (NumberOf(drawable, box), Vector3.Dot(box.Center, _depthAxis));
        _entries.Add(
            stage switch
            {
                DrawStage.Transparent => new(stage, -depth, number, 0, _added.Count),
                // Near first within a drawable, since a hidden pixel is not shaded.
                DrawStage.Opaque => new(stage, _heights[number], number, depth, _added.Count),
                _ => new(stage, 0, number, 0, _added.Count),
            }
        );
        _added.Add(instance);
        _boxes.Add(box);
    }

    private int NumberOf(in Drawable drawable, in Bounds box)
    {
        if (_entries is [.., var last] && _drawables[last.Drawable] == drawable)
            return last.Drawable;
        if (_drawableNumbers.TryGetValue(drawable, out var number))
            return number;
        _drawables.Add(drawable);
        _heights.Add(box.Max.Y);
        return _drawableNumbers[drawable] = _drawables.Count - 1;
    }

    private readonly record struct Entry(DrawStage Stage, float Rank, int Drawable, float Depth, int Index)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Stage != other.Stage ? Stage - other.Stage
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Drawable != other.Drawable ? Drawable - other.Drawable
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Index - other.Index;
    }
}
