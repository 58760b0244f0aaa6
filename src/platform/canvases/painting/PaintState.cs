namespace Quorvel.Platform.Canvases;

/// <summary>What an element's parents impose on it. The clip is in screen pixels.</summary>
public readonly record struct PaintState(Rect Clip, float ClipCornerRadius, float Alpha, float Saturation)
{
    public static PaintState Open => new(Screen.Area, 0, 1, 1);

    /// <summary>The state for the object and all below it.</summary>
    internal PaintState Within(SceneObject element)
    {
        var state = this;
        for (var i = 0; i < element.Components.Count; i++)
            if (element.Components[i] is PaintEffect effect and Component { IsActive: true })
                state = effect.Apply(state);
        return state;
    }
}

internal interface PaintEffect
{
    PaintState Apply(PaintState state);
}
