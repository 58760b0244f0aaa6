/*
 * Turns a span of canvas items into draw calls without changing their order. Draw cuts off the
 * longest leading run that can share one setup, Begin sets the scissor and the painter for it, and
 * DrawQuads or DrawModels draws it. Models are depth-tested within a slice of the depth range that
 * Draw hands out. Both lists are scratch space, refilled for each group.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Games.Lumivex.Desktop.Rendering;

/// <summary>Draws canvas items in their order, joining neighbours into batches.</summary>
internal sealed class CanvasPass(GL gl, Painter painter)
{
    private const float DepthInUnits = 64;

    // Less than in the world, as these models are looked at closely.
    private const float PixelsOfError = 0.4f;

    // Each group of models gets a nearer slice of the depth range, which is cheaper than clearing depth between them.
    private const int DepthSlices = 64;

    /// <summary>
    /// Screen.Size pixels span -1 to 1 around the middle of the screen; in depth, 2 / 64 brings -32
    /// to 32 units to the same range.
    /// </summary>
    private static readonly Viewpoint Front = new(
        Matrix4x4.Identity,
        Matrix4x4.CreateScale(new Vector3(2 * Canvas.PixelsPerUnit * Vector2.One / Screen.Size, 2 / DepthInUnits))
    );

    private readonly DrawList _models = new();
    private readonly List<Instance> _quads = [];

    public void Draw(ReadOnlySpan<CanvasItem> items, RenderTarget target)
    {
        var freeSlices = 0;
        while (!items.IsEmpty)
        {
            var group = items[..GroupLength(items)];
            items = items[group.Length..];
            // The count starts at 0, so the first group of models clears depth and takes slice 63.
            // Later ones take 62 down to 0, and the 65th clears again. Quads use up no slice.
            if (group[0].Model is not null && freeSlices-- == 0)
            {
                // A clear obeys the scissor, so the previous group's clip would leave old depth
                // outside it.
                gl.Disable(EnableCap.ScissorTest);
                target.Clear(ClearBufferMask.DepthBufferBit);
                freeSlices = DepthSlices - 1;
            }

            Begin(group[0].State, target.Height);
            if (group[0].Model is null)
                DrawQuads(group);
            else
                DrawModels(group, freeSlices);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Needs at least one item, which the loop in Draw ensures.
    /// </summary>
    private static int GroupLength(ReadOnlySpan<CanvasItem> items)
    {
        var length = 1;
        while (
            length < items.Length
            && items[length].State == items[0].State
            && items[length].Quad.Texture == items[0].Quad.Texture
            && items[length].Model is null == items[0].Model is null
        )
            length++;
        return length;
    }

    private void Begin(PaintState state, int height)
    {
        var scale = height / Screen.Size.Y;
        // Rounds the edges and not the size, so clips that share an edge still meet: at half
        // scale, 10 to 31 becomes 5 to 16.
        var clip = Rect.Between(Vector2.Round(state.Clip.Min * scale), Vector2.Round(state.Clip.Max * scale));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)clip.X, (int)clip.Y, (uint)clip.Width, (uint)clip.Height);
        painter.Begin(
            new(Front, Atmosphere.Studio)
            {
                Acuity = new(Front.WorldToClip, height, PixelsOfError),
                Canvas = state with { Clip = clip, ClipCornerRadius = state.ClipCornerRadius * scale },
            }
        );
    }

    private void DrawQuads(ReadOnlySpan<CanvasItem> group)
    {
        _quads.Clear();
        foreach (ref readonly var item in group)
        {
            var (_, corner, right, up, uv, color) = item.Quad;
            // The last row is the quad's middle: corner (100, 50), right (40, 0) and up (0, 20)
            // give (120, 60), which is then taken to world units.
            var toWorld = Matrix4x4.Create(
                new Vector4(right / Canvas.PixelsPerUnit, 0, 0),
                new Vector4(up / Canvas.PixelsPerUnit, 0, 0),
                Vector4.UnitZ,
                new Vector4(Canvas.ScreenToWorld(corner + (right + up) / 2), 1)
            );
            _quads.Add(new(toWorld, color, uv));
        }
        painter.Draw(Drawable.Quad(group[0].Quad.Texture), CollectionsMarshal.AsSpan(_quads));
    }

    private void DrawModels(ReadOnlySpan<CanvasItem> group, int slice)
    {
        _models.Begin(Front);
        foreach (ref readonly var item in group)
            if (item.Model is { } model)
                _models.Add(model);
        _models.End();

        gl.Enable(EnableCap.DepthTest);
        // Slice 63 covers 63/64 to 1, and slice 0 covers 0 to 1/64.
        gl.DepthRange(slice / (double)DepthSlices, (slice + 1) / (double)DepthSlices);
        painter.Draw(_models);
        gl.DepthRange(0.0, 1.0);
        gl.Disable(EnableCap.DepthTest);
    }
}
