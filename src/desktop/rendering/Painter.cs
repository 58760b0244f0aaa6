/*
 * Binds shader, uniforms, textures and OpenGL state for drawables, then lets the shared
 * GpuResources issue the draw calls. Begin stores the pass; each Draw then runs Prepare, which
 * turns the drawable into a set of Features, fetches or compiles the matching program through Use,
 * and sets what is particular to that drawable. Values common to the pass are uploaded by
 * ApplyPass, only when the program changes. The current pass is shared state, so Begin has to come
 * before Draw, and Develop, which begins a pass of its own, must not interrupt one.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>What holds for every drawable of one pass. Only the canvas has a clip, in the target's pixels.</summary>
internal readonly record struct Pass(Viewpoint Viewpoint, Atmosphere Atmosphere)
{
    public Matrix4x4? WorldToShadows { get; init; }
    public Acuity Acuity { get; init; }
    public PaintState? Canvas { get; init; }
}

/// <summary>Draws drawables with the leanest variant of the shader that each needs: a software rasterizer pays for every line.</summary>
internal sealed class Painter(GL gl, GpuResources resources)
{
    private const float FloorTolerance = 0.04f;
    private const float HighestKerb = 1;

    private readonly Dictionary<Features, ShaderProgram> _programs = [];

    // Painting it takes several frames' time, and the first picture shows no water.
    private readonly Task<Bitmap> _ripplePattern = Task.Run(RipplePattern.Paint);
    /// <summary>
    /// The program that last received the pass's values, or null when none has since Begin.
    /// </summary>
    private ShaderProgram? _inUse;
    private Pass _pass;
    private Action<DrawList>? _paintInStudio;

    /// <summary>
    /// The names matter as much as the bits: Use turns them into the symbols handed to the shaders,
    /// so renaming a member changes what surface.vert and surface.frag are compiled with.
    /// </summary>
    [Flags]
    private enum Features
    {
        Lit = 1,
        Textured = 2,
        Skinned = 4,
        Water = 8,
        Shadowed = 16,
        Canvas = 32,
        Unfogged = 64,
    }

    /// <summary>While set, it chooses the draw calls that are made.</summary>
    public Rehearsal? Rehearsal { get; set; }

    /// <summary>
    /// Waits for the background painting if it is not done when water is first prepared. The upload
    /// happens here rather than in the task, because it needs the OpenGL context.
    /// </summary>
    private GpuTexture Ripples =>
        field ??= GpuTexture.Of(gl, _ripplePattern.Result, TextureMinFilter.Linear, repeats: true);

    /// <summary>Readies a render texture. It draws into a target of its own, so call it between passes.</summary>
    public void Develop(Texture? texture)
    {
        if (texture is RenderTexture film)
            resources.PhotographOf(film).Develop(_paintInStudio ??= PaintInStudio);
    }

    /// <summary>
    /// Forgetting the program makes the next Use upload the pass again. Otherwise a program kept
    /// from the previous pass would draw with the old matrix, and one bound elsewhere in the
    /// meantime would stay bound.
    /// </summary>
    public void Begin(in Pass pass) => (_pass, _inUse) = (pass, null);

    public void Draw(DrawList list, DrawStage first = DrawStage.Water, DrawStage last = DrawStage.Particles)
    {
        // Both ends of the stage range are included. The range is tested before Prepare, so a
        // batch outside it does not count as offered to the rehearsal.
        foreach (ref readonly var batch in list.Batches)
            if (batch.Stage >= first && batch.Stage <= last && Prepare(batch.Drawable, TakesShadows(batch)))
            {
                resources.Draw(list, batch, _pass.Acuity);
                FlushIfDue();
            }
    }

    public void Draw(in Drawable drawable, ReadOnlySpan<Instance> instances, bool takesShadows = false)
    {
        if (!Prepare(drawable, takesShadows))
            return;
        resources.Draw(drawable, instances, _pass.Acuity);
        FlushIfDue();
    }

    /// <returns>Whether to draw it.</returns>
    private bool Prepare(in Drawable drawable, bool takesShadows)
    {
        // Asked before anything else, so that a refused draw compiles no shader and rasterizes no
        // texture. Without a rehearsal the comparison is null == false, which is false, and
        // drawing goes on.
        if (Rehearsal?.AdmitsNext() == false)
            return false;
        var (material, isOnCanvas) = (drawable.Material, _pass.Canvas is not null);
        var program = Use(FeaturesOf(drawable, takesShadows));
        // SceneRenderer sets blending to One and OneMinusSrcAlpha, under which a fragment with
        // alpha 0 keeps all that is behind it and adds its colour.
        program.Set("coverage", material.Blend == Blend.Additive ? 0 : 1);
        program.Set("glow", material.Glow);
        program.Set("gloss", material.Gloss);
        program.Set("rim", material.Rim);

        if (drawable.Bones is { } bones)
            resources.TextureOf(bones).Bind(TextureSlots.Bones);
        // Ripples take precedence over the drawable's own texture. A render texture is bound
        // through its photograph, which Develop readies beforehand.
        if (material.Ripples is { } ripples)
        {
            program.Set("ripples", ripples.ToVector4());
            Ripples.Bind();
        }
        else if (drawable.Texture is RenderTexture film)
            resources.PhotographOf(film).Bind();
        else if (drawable.Texture is { } texture)
            resources.TextureOf(texture, isOnCanvas).Bind();

        Switch(EnableCap.CullFace, !material.IsDoubleSided);
        // On the canvas even opaque materials blend, since the canvas state can fade them.
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque || isOnCanvas);
        // See-through surfaces write no depth, so they do not hide what is drawn behind them
        // later.
        gl.DepthMask(material.Blend == Blend.Opaque);
        // Mirroring reverses the winding of triangles; without the swap, culling would remove the
        // outer faces and leave the inner ones.
        gl.FrontFace(drawable.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return true;
    }

    private void FlushIfDue()
    {
        // A model on the canvas covers too few of the driver's tiles to keep its threads busy by itself.
        if (_pass.Canvas is null)
            resources.FlushIfDue();
    }

    private void PaintInStudio(DrawList picture)
    {
        // Replaces the current pass with one that has no canvas, no shadow map and the default
        // acuity, hence full detail.
        Begin(new(picture.Viewpoint, Atmosphere.Studio));
        Draw(picture);
    }

    /// <summary>Reading the shadow map is dear, so what merely stands on the floor is spared it.</summary>
    private bool TakesShadows(in Batch batch)
    {
        var (bottom, top) = (
            batch.Bounds.Min.Y - _pass.Atmosphere.FloorHeight,
            batch.Bounds.Max.Y - _pass.Atmosphere.FloorHeight
        );
        // A floor is an unskinned thing with a low top that either reaches below the floor's
        // height or is flat on it. A kerb from -0.1 to 0.3 passes by its bottom and a decal at
        // 0.01 by its top, while a crate from 0 to 0.8 fails both tests.
        var isFloor =
            batch.Drawable.Bones is null
            && top is > -FloorTolerance and < HighestKerb
            && (bottom < -FloorTolerance || top < FloorTolerance);
        return _pass.WorldToShadows is not null && (isFloor || batch.Stage == DrawStage.Water);
    }

    private Features FeaturesOf(in Drawable drawable, bool takesShadows)
    {
        var material = drawable.Material;
        // On the canvas, rippled materials are shaded as ordinary surfaces. A glow of 1 or more
        // needs no light, and what is neither lit nor water has no use for shadows, so the shadow
        // flag is dropped there.
        var isWater = material.Ripples is not null && _pass.Canvas is null;
        var isLit = material.Glow < 1 && !isWater;
        return (isLit ? Features.Lit : 0)
            | (drawable.Bones is not null ? Features.Skinned : 0)
            | (isWater ? Features.Water : 0)
            | (material.IsFogged ? 0 : Features.Unfogged)
            | (drawable.Texture is not null && !isWater ? Features.Textured : 0)
            | ((isLit || isWater) && takesShadows ? Features.Shadowed : 0)
            | (_pass.Canvas is not null ? Features.Canvas : 0);
    }

    private ShaderProgram Use(Features features)
    {
        // Variants are compiled on first use and kept. Lit with Skinned is 5, prints as "Lit,
        // Skinned" and gives the symbols LIT and SKINNED. Zero is handled apart because it would
        // print as "0".
        if (!_programs.TryGetValue(features, out var program))
            program = _programs[features] = new(
                gl,
                "surface.vert",
                "surface.frag",
                features == 0 ? [] : features.ToString().ToUpperInvariant().Split(", ")
            );
        // Uniforms belong to a program, so each switch uploads the pass again, even to a program
        // used earlier in the same pass.
        if (program != _inUse)
            ApplyPass(_inUse = program);
        return program;
    }

    private void ApplyPass(ShaderProgram program)
    {
        var (viewpoint, atmosphere) = _pass;
        program.Use();
        program.Set("worldToClip", viewpoint.WorldToClip);
        program.Set("towardsSun", Vector3.Normalize(atmosphere.TowardsSun));
        program.Set("sun", atmosphere.Sun);
        program.Set("ambient", atmosphere.Ambient);
        if (_pass.Canvas is { } canvas)
        {
            var half = canvas.Clip.Size / 2;
            program.Set("clip", new Vector4(canvas.Clip.Center, half.X, half.Y));
            // The radius is capped at half the shorter side: a clip of 100 by 20 with a radius of
            // 30 gets 10.
            program.Set("clipRadius", MathF.Min(canvas.ClipCornerRadius, MathF.Min(half.X, half.Y)));
            program.Set("opacity", canvas.Alpha);
            program.Set("saturation", canvas.Saturation);
            return;
        }
        program.Set("eye", viewpoint.Position);
        program.Set("zenith", atmosphere.Zenith);
        program.Set("horizon", atmosphere.Horizon);
        program.Set("fogRange", new Vector2(atmosphere.FogStart, atmosphere.FogEnd));
        program.Set("floorHeight", atmosphere.FloorHeight);
        // Without a shadow map this is a zero matrix, and TakesShadows then refuses every batch.
        program.Set("worldToShadows", _pass.WorldToShadows.GetValueOrDefault());
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
