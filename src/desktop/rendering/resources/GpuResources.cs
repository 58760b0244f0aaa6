using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes and textures, and the one way to draw them.</summary>
internal sealed class GpuResources
{
    // A software driver transforms vertices on this thread and fills pixels on others, which idle until a flush.
    private const int IndicesPerFlush = 60_000;

    private readonly GL _gl;
    private readonly uint _instances;
    private readonly uint _emptyLayout;
    private readonly ResourceCache<BoneTable, GpuTexture> _bones;
    private readonly ResourceCache<RenderTexture, Photograph> _photographs;
    private readonly ResourceCache<Mesh, GpuMesh> _meshes;
    private readonly ResourceCache<Texture, GpuTexture> _worldTextures;
    private readonly ResourceCache<Texture, GpuTexture> _canvasTextures;
    private int _unflushedIndices;

    public GpuResources(GL gl)
    {
        (_gl, _instances, _emptyLayout) = (gl, gl.GenBuffer(), gl.GenVertexArray());
        _bones = new(table => GpuTexture.Of(gl, table.Width, table.Texels));
        _photographs = new(film => new(gl, film));
        _meshes = new(mesh => new(gl, mesh, _instances));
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

    public GpuTexture TextureOf(Texture texture, bool isOnCanvas) =>
        (isOnCanvas ? _canvasTextures : _worldTextures)[texture];

    public GpuTexture TextureOf(BoneTable bones) => _bones[bones];

    public Photograph PhotographOf(RenderTexture film) => _photographs[film];

    public void Draw(in Drawable drawable, ReadOnlySpan<Instance> instances)
    {
        if (instances.IsEmpty)
            return;
        var mesh = _meshes[drawable.Mesh];
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        mesh.Draw(drawable.SubMesh, instances.Length);
        DrawCalls++;

        _unflushedIndices += drawable.Mesh.SubMeshes[drawable.SubMesh].Count * instances.Length;
        if (_unflushedIndices < IndicesPerFlush)
            return;
        _unflushedIndices = 0;
        _gl.Flush();
    }

    /// <summary>Runs the shader in use over the whole target.</summary>
    public void Cover()
    {
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(_emptyLayout);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    public void BeginFrame(bool isNewScene)
    {
        DrawCalls = 0;
        _bones.Age(isNewScene);
        _photographs.Age(isNewScene);
        _meshes.Age(isNewScene);
        _worldTextures.Age(isNewScene);
        _canvasTextures.Age(isNewScene);
    }

    private GpuTexture Upload(Texture texture, TextureMinFilter filter) =>
        GpuTexture.Of(_gl, texture.Rasterize(Density), filter, texture.Repeats);
}
