using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes and textures, and the one way to draw them.</summary>
internal sealed class GpuResources
{
    // A software driver transforms vertices on this thread and fills pixels on others, which idle until a flush.
    private const int TrianglesPerFlush = 8_000;

    private readonly GL _gl;
    private readonly uint _instances;
    private readonly uint _emptyLayout;
    private readonly ResourceCache<BoneTable, GpuTexture> _bones;
    private readonly ResourceCache<RenderTexture, Photograph> _photographs;
    private readonly ResourceCache<Mesh, DetailLevels> _meshes;
    private readonly ResourceCache<Texture, GpuTexture> _worldTextures;
    private readonly ResourceCache<Texture, GpuTexture> _canvasTextures;
    private readonly Dictionary<Texture, Task<Bitmap>> _expected = [];

    // One job at a time, which leaves the other cores to the driver.
    private readonly TaskFactory _background = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private int _unflushedTriangles;

    // Whose instances the instance buffer holds, in the order of its batches.
    private DrawList? _sent;

    public GpuResources(GL gl)
    {
        (_gl, _instances, _emptyLayout) = (gl, gl.GenBuffer(), gl.GenVertexArray());
        _bones = new(table => GpuTexture.Of(gl, table.Width, table.Texels));
        _photographs = new(film => new(gl, this, film));
        _meshes = new(mesh => new(mesh, level => new(gl, level, _instances), _background));
        _worldTextures = new(texture => Upload(texture, TextureMinFilter.LinearMipmapLinear));
        // Canvas elements keep their size, so blending two mipmaps would double the cost and hide no popping.
        _canvasTextures = new(texture => Upload(texture, TextureMinFilter.LinearMipmapNearest));
    }

    /// <summary>Bitmap pixels for each screen pixel. A change has every texture rasterized anew.</summary>
    public float Density
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _worldTextures.Clear();
            _canvasTextures.Clear();
        }
    } = 1;

    public int DrawCalls { get; private set; }
    public int Count => _meshes.Count + _worldTextures.Count + _canvasTextures.Count;

    // Its shader is compiled once the loading screen is up.
    private ShaderProgram Smoothing => field ??= new(_gl, "cover.vert", "smooth.frag");

    public GpuTexture TextureOf(Texture texture, bool isOnCanvas) =>
        (isOnCanvas ? _canvasTextures : _worldTextures)[texture];

    /// <summary>Starts on a texture that the canvas is about to draw, so that a new screen's are rasterized side by side.</summary>
    public void Expect(Texture? texture)
    {
        if (
            texture is not (null or RenderTexture)
            && !_canvasTextures.Contains(texture)
            && !_expected.ContainsKey(texture)
        )
            _expected[texture] = RasterizeInBackground(texture, Density);
    }

    public GpuTexture TextureOf(BoneTable bones) => _bones[bones];

    public Photograph PhotographOf(RenderTexture film) => _photographs[film];

    /// <summary>
    /// Hands the driver all instances of a list at once, so that drawing one of its batches only tells where its
    /// instances start. A software driver pays for every buffer that it is given.
    /// </summary>
    public void Send(DrawList list)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.AllInstances, BufferUsageARB.StreamDraw);
        _sent = list;
    }

    /// <summary>Draws a batch of the list last sent, or of any other list.</summary>
    public void Draw(DrawList list, in Batch batch, Acuity acuity) =>
        Draw(batch.Drawable, list.InstancesOf(batch), acuity, list == _sent ? batch.Start : null);

    /// <summary>Neighbouring instances at the same level of detail share a draw call, so sort them by distance.</summary>
    public void Draw(Drawable drawable, ReadOnlySpan<Instance> instances, Acuity acuity = default) =>
        Draw(drawable, instances, acuity, sentAt: null);

    /// <param name="sentAt">Where the instances start among those sent, if they were.</param>
    private void Draw(Drawable drawable, ReadOnlySpan<Instance> instances, Acuity acuity, int? sentAt)
    {
        var levels = _meshes[drawable.Mesh];
        // Simplifying heeds neither joints nor texture coordinates, nor what shows through a surface.
        var isFixed = drawable is not { Bones: null, Texture: null, Material.Blend: Blend.Opaque };
        while (!instances.IsEmpty)
        {
            var level = isFixed ? levels.Within(0) : LevelOf(instances[0]);
            var count = isFixed ? instances.Length : 1;
            while (count < instances.Length && LevelOf(instances[count]) == level)
                count++;
            Draw(level, drawable.SubMesh, instances[..count], sentAt);
            instances = instances[count..];
            sentAt += count;
        }

        GpuMesh LevelOf(in Instance instance) => levels.Within(acuity.ToleranceOf(drawable, instance.ToWorld));
    }

    public void FlushIfDue()
    {
        if (_unflushedTriangles < TrianglesPerFlush)
            return;
        _unflushedTriangles = 0;
        _gl.Flush();
    }

    public void WaitForBackgroundWork() => _background.StartNew(() => { }).Wait();

    /// <summary>Runs the shader in use over the whole target.</summary>
    public void Cover()
    {
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(_emptyLayout);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    /// <summary>
    /// Copies a picture of the same size into a target, softening the stairs along its edges. For a software driver
    /// that costs far less than drawing the picture with several samples a pixel.
    /// </summary>
    public void Smooth(RenderTarget picture, RenderTarget into)
    {
        into.Bind();
        Smoothing.Use();
        picture.Texture!.Bind();
        Cover();
    }

    public void BeginFrame(bool isNewScene)
    {
        (DrawCalls, _unflushedTriangles, _sent) = (0, 0, null);
        _expected.Clear();
        _bones.Age(isNewScene);
        _photographs.Age(isNewScene);
        _meshes.Age(isNewScene);
        _worldTextures.Age(isNewScene);
        _canvasTextures.Age(isNewScene);
    }

    private static Task<Bitmap> RasterizeInBackground(Texture texture, float density) =>
        Task.Run(() => texture.Rasterize(density));

    private void Draw(GpuMesh mesh, int subMesh, ReadOnlySpan<Instance> instances, int? sentAt)
    {
        if (mesh.IndexCount(subMesh) == 0)
            return;
        if (sentAt is null)
        {
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
            _sent = null;
        }
        mesh.Draw(subMesh, instances.Length, sentAt ?? 0);
        DrawCalls++;
        _unflushedTriangles += mesh.IndexCount(subMesh) / 3 * instances.Length;
    }

    private GpuTexture Upload(Texture texture, TextureMinFilter filter) =>
        GpuTexture.Of(
            _gl,
            _expected.GetValueOrDefault(texture)?.Result ?? texture.Rasterize(Density),
            filter,
            texture.Repeats
        );
}
