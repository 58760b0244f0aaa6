/*
 * Works in ems: a size in pixels turns the box into a width to wrap at, and the wrapped lines turn
 * back into the largest size that holds them. Fit tries the text unwrapped first, and only if that
 * shrinks it too far does it wrap, lowering the size until both answers agree.
 */
namespace Quorvel.Platform.Text;

/// <summary>Finds the largest size, up to the style's own, at which a text fits its box.</summary>
internal sealed class TextFitter(ShapedText text, TextStyle style, Vector2 box)
{
    private const float ShrinkStep = 0.97f;

    // A caption looks better slightly smaller than broken in two.
    private const float ShrinkBeforeWrapping = 0.8f;

    public (float Size, List<Line> Lines, bool Fits) Fit()
    {
        var unwrapped = text.Wrap(float.PositiveInfinity);
        var smallest = style.Size * style.MinScale;
        var size = MathF.Min(style.Size, LargestSizeFor(unwrapped));
        if (!style.Wraps || !float.IsFinite(box.X) || size >= MathF.Max(smallest, style.Size * ShrinkBeforeWrapping))
            return (MathF.Max(size, smallest), unwrapped, size >= smallest);

        size = style.Size;
        // Wraps anew at each step, because a smaller size puts more ems on a line and may need
        // fewer lines.
        while (size > smallest && LargestSizeFor(text.Wrap(WidthAt(size))) < size)
            size = MathF.Max(size * ShrinkStep, smallest);
        var lines = style.Alignment == TextAlignment.Center ? text.WrapEvenly(WidthAt(size)) : text.Wrap(WidthAt(size));
        return (size, lines, LargestSizeFor(lines) >= size);
    }

    private float WidthAt(float size) => box.X / size - 2 * style.Outline;

    private float LargestSizeFor(List<Line> lines)
    {
        var width = lines.Max(line => line.Width) + 2 * style.Outline;
        var height = 1 + (lines.Count - 1) * style.LineSpacing;
        return width > 0 ? MathF.Min(box.X / width, box.Y / height) : style.Size;
    }
}
