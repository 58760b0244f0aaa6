namespace Quorvel.Platform.Text;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>How a text is set. Lengths other than the size are in ems, so they follow when the text shrinks.</summary>
/// <param name="Size">The em in pixels; capitals are about 0.7 of it.</param>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>Across the box. Lines are always centred in its height.</summary>
    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public float Outline { get; init; }

    /// <summary>How far straight down the drop shadow falls.</summary>
    public float Shadow { get; init; }

    /// <summary>Of both the outline and the shadow.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    public float LineSpacing { get; init; } = 1.2f;
    public bool Wraps { get; init; } = true;

    /// <summary>The share of its size down to which a text shrinks to fit. Beyond that it overflows its box.</summary>
    public float MinScale { get; init; } = 0.4f;
}
