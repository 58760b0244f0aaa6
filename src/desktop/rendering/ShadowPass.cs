/*
 * Renders the shadow map for one view and leaves it bound in the shadow slot. Draw first collects
 * solid casters from the finished draw list and then round blobs from the scene into the sharp
 * target, and finally blurs that into the soft one. Both kinds of caster pass through one reused
 * instance list, so a span from NearMap or CollectBlobs must be drawn before either is called
 * again. The returned matrix is the one receivers need to find their place in the map.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>
/// Flattens the solids near the camera onto the floor along the sun's rays, and blurs the result. With only the floor
/// and the water to receive shadows the map needs no depth, so it is soft, free of acne and cheap.
/// </summary>
internal sealed class ShadowPass(GL gl, GpuResources resources)
{
    /// <summary>
    /// At 20 texels per unit the map covers 12.8 by 22.4 units, laid along the world's X and Z axes
    /// however the camera turns.
    /// </summary>
    private const int Width = 256;
    private const int Height = 448;
    private const float TexelsPerUnit = 20;
    private const float TexelsOfError = 1;
    /// <summary>
    /// With a level view along Z, the map reaches from 0.8 to 23.2 units ahead of the camera, so
    /// little of it is spent behind.
    /// </summary>
    private const float LeadOnCamera = 12;

    // Keeps a blob clear of the floor, which would not count as casting it.
    private const float BlobLift = 0.05f;

    private readonly RenderTarget _sharp = RenderTarget.Plain(gl, Width, Height);
    private readonly RenderTarget _soft = RenderTarget.Plain(gl, Width, Height);
    private readonly ShaderProgram _solid = new(gl, "surface.vert", "shadow.frag");
    private readonly ShaderProgram _blob = new(gl, "surface.vert", "shadow.frag", "BLOB");
    private readonly ShaderProgram _blur = new(gl, "cover.vert", "blur.frag");
    private readonly List<Instance> _casters = [];

    /// <returns>The matrix from the world to the map, which is left bound for the drawables to read.</returns>
    public Matrix4x4 Draw(Scene scene, DrawList list, Atmosphere atmosphere)
    {
        var worldToMap = WorldToMap(list.Viewpoint, atmosphere);
        _sharp.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.Blend);
        // Keeps the larger value where casters overlap, so that shadows do not add up. The
        // equation is global state and must return to FuncAdd below, or later blending would go
        // wrong.
        gl.BlendEquation(BlendEquationModeEXT.Max);

        Use(_solid, worldToMap, atmosphere);
        gl.Enable(EnableCap.CullFace);
        foreach (ref readonly var batch in list.Batches)
        {
            // Skinned drawables are left out here; blobs come from the scene instead.
            if (batch is not { Stage: DrawStage.Opaque, Drawable: { Material.CastsShadow: true, Bones: null } })
                continue;
            gl.FrontFace(batch.Drawable.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            // This matrix keeps W at 1, so distance plays no part in the choice of detail. With
            // the sun overhead the tolerance is 2 / (448 * 40 / 448) = 0.05 units, one texel,
            // before the instance's scale.
            resources.Draw(
                batch.Drawable,
                NearMap(batch.Drawable.Mesh, list.InstancesOf(batch), worldToMap),
                new(worldToMap, Height, TexelsOfError)
            );
        }

        Use(_blob, worldToMap, atmosphere);
        gl.Disable(EnableCap.CullFace);
        resources.Draw(Drawable.Quad(null), CollectBlobs(scene));
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);

        _soft.Bind();
        _blur.Use();
        _sharp.Texture?.Bind();
        resources.Cover();
        _soft.Texture?.Bind(TextureSlots.Shadows);
        return worldToMap;
    }

    private static Matrix4x4 WorldToMap(in Viewpoint viewpoint, Atmosphere atmosphere)
    {
        var ahead = viewpoint.Position + viewpoint.Forward * LeadOnCamera;
        // Moving by whole texels keeps the edges of shadows from crawling.
        var center = Vector2.Round(new Vector2(ahead.X, ahead.Z) * TexelsPerUnit) / TexelsPerUnit;
        // A point moves against the sun by slope times its height above the floor. Towards a sun
        // at (1, 2, 0) the slope is 0.5 in X, so a point 4 units up lands 2 units towards -X. The
        // sun must stand above the horizon, as its Y is the divisor.
        var slope = new Vector2(atmosphere.TowardsSun.X, atmosphere.TowardsSun.Z) / atmosphere.TowardsSun.Y;
        var scale = new Vector2(2 * TexelsPerUnit) / new Vector2(Width, Height);
        return Matrix4x4.Create(
            new Vector4(scale.X, 0, 0, 0),
            new Vector4(-slope * scale, 0, 0),
            new Vector4(0, scale.Y, 0, 0),
            new Vector4((slope * atmosphere.FloorHeight - center) * scale, 0, 1)
        );
    }

    private static void Use(ShaderProgram program, in Matrix4x4 worldToMap, Atmosphere atmosphere)
    {
        program.Use();
        program.Set("worldToClip", worldToMap);
        program.Set("floorHeight", atmosphere.FloorHeight);
    }

    private ReadOnlySpan<Instance> NearMap(Mesh mesh, ReadOnlySpan<Instance> instances, in Matrix4x4 worldToMap)
    {
        // Tests the flattened bounds rather than the solid itself, so a tall caster beside the map
        // still counts when its shadow falls inside.
        _casters.Clear();
        foreach (ref readonly var instance in instances)
            if (
                mesh.Bounds.Transformed(instance.ToWorld * worldToMap) is
                { Min: { X: < 1, Y: < 1 }, Max: { X: > -1, Y: > -1 } }
            )
                _casters.Add(instance);
        return CollectionsMarshal.AsSpan(_casters);
    }

    private ReadOnlySpan<Instance> CollectBlobs(Scene scene)
    {
        _casters.Clear();
        foreach (var blob in scene.Active<BlobShadow>())
        {
            if (Canvas.Holds(blob))
                continue;
            var toWorld = blob.Transform.DrawnLocalToWorld;
            // The diameter, scaled by the length of the transform's X axis: a radius of 0.5 at
            // scale 2 gives 2. Only this scale and the position are kept, so the blob lies flat
            // however its owner is turned.
            var size = 2 * blob.Radius * toWorld.X.Length();
            var lyingFlat = Matrix4x4.Create(
                Vector4.UnitX * size,
                Vector4.UnitZ * size,
                Vector4.UnitY,
                toWorld.W + Vector4.UnitY * BlobLift
            );
            _casters.Add(new(lyingFlat, Color.White));
        }
        return CollectionsMarshal.AsSpan(_casters);
    }
}
