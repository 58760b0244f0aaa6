/*
 * Keeps one mesh on the graphics card and draws its sub-meshes instanced. The constructor uploads
 * vertices and indices and records in a vertex array how to read them along with the shared
 * instance buffer, so Draw only binds that array and picks a range. It needs a current OpenGL
 * context, as do Draw and Dispose.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly (int Start, int Count)[] _subMeshes;
    private readonly bool _isWide;

    /// <param name="instances">The buffer from which every mesh reads its <see cref="Instance"/>s.</param>
    public GpuMesh(GL gl, Mesh mesh, uint instances)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the attribute pointers and the index buffer binding below are
        // recorded in it.
        gl.BindVertexArray(_layout);

        Upload(BufferTargetARB.ArrayBuffer, _vertices, mesh.VertexData);
        Describe(firstLocation: 0, sizeof(Vertex), divisor: 0, [3, 3, 4, 2]);
        // The integer in the last four bytes of a Vertex reaches the shader converted to a float.
        // It has to stay the last field, since its offset is counted from the end.
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribPointer(
            4,
            1,
            VertexAttribPointerType.Int,
            false,
            (uint)sizeof(Vertex),
            (void*)(sizeof(Vertex) - sizeof(int))
        );
        // A pointer remembers the buffer bound when it is set, so this must precede Describe. The
        // 27 floats of an instance fill locations 5 to 11 and advance once per instance.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        Describe(firstLocation: 5, sizeof(Instance), divisor: 1, [4, 4, 4, 4, 4, 4, 3]);

        var indices = new List<int>();
        _subMeshes = new (int, int)[mesh.SubMeshes.Count];
        for (var i = 0; i < _subMeshes.Length; i++)
        {
            // Sub-meshes lie end to end in one buffer: with 6 and 9 indices they become (0, 6) and
            // (6, 9).
            _subMeshes[i] = (indices.Count, mesh.SubMeshes[i].Count);
            indices.AddRange(mesh.SubMeshes[i]);
        }
        _isWide = mesh.IndexFormat == IndexFormat.Bits32;
        // Narrow indices take half the memory, but the cast wraps above 65535, so such a mesh must
        // stay below that.
        if (_isWide)
            Upload(BufferTargetARB.ElementArrayBuffer, _indices, indices.ToArray());
        else
            Upload(BufferTargetARB.ElementArrayBuffer, _indices, indices.Select(index => (ushort)index).ToArray());
    }

    public int IndexCount(int subMesh) => _subMeshes[subMesh].Count;

    /// <param name="firstInstance">Its place in the instance buffer.</param>
    public void Draw(int subMesh, int instanceCount, int firstInstance)
    {
        var (start, count) = _subMeshes[subMesh];
        var (type, size) = _isWide ? (DrawElementsType.UnsignedInt, 4) : (DrawElementsType.UnsignedShort, 2);
        _gl.BindVertexArray(_layout);
        // The start is a byte offset, so index 6 of a narrow buffer is 12. The base instance
        // shifts only the per-instance attributes, which lets many draws share one buffer without
        // setting pointers again.
        _gl.DrawElementsInstancedBaseInstance(
            PrimitiveType.Triangles,
            (uint)count,
            type,
            (void*)(start * size),
            (uint)instanceCount,
            (uint)firstInstance
        );
    }

    public void Dispose()
    {
        // The instance buffer is not deleted, as it was passed in and serves other meshes.
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private void Upload<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // Leaves the buffer bound, which Describe relies on for the vertices.
        _gl.BindBuffer(target, buffer);
        _gl.BufferData<T>(target, items, BufferUsageARB.StaticDraw);
    }

    private void Describe(uint firstLocation, int stride, uint divisor, ReadOnlySpan<int> floatCounts)
    {
        // Attributes are taken as tightly packed floats: counts of 3, 3, 4 and 2 start at bytes 0,
        // 12, 24 and 40.
        var (location, offset) = (firstLocation, 0);
        foreach (var count in floatCounts)
        {
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            _gl.VertexAttribDivisor(location++, divisor);
            offset += count * sizeof(float);
        }
    }
}
