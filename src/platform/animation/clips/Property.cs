/*
 * Joins a getter and a setter that carry a node's value as a Vector4 with Mix, which blends two
 * such values. The stock properties are static and built once, so ClipPlayback, which looks its
 * bindings up by path and property, finds the same binding again for the same path.
 */
namespace Quorvel.Platform.Animation;

/// <summary>Something about an object that a track can drive, as up to four numbers.</summary>
internal sealed record Property(Func<SceneObject, Vector4> Read, Action<SceneObject, Vector4> Write)
{
    public static Property Position { get; } =
        new(
            node => node.Transform.LocalPosition.AsVector4(),
            (node, value) => node.Transform.LocalPosition = value.AsVector3()
        );

    /// <summary>
    /// Needs a canvas element: the cast to UiRect behind Rect throws on any other node.
    /// </summary>
    public static Property Size { get; } =
        new(node => node.Rect.SizeDelta.AsVector4(), (node, value) => node.Rect.SizeDelta = value.AsVector2());

    /// <summary>
    /// Slerp keeps the blend a unit quaternion, which a plain Lerp of the four components would
    /// not.
    /// </summary>
    public static Property Rotation { get; } =
        new(
            node => node.Transform.LocalRotation.AsVector4(),
            (node, value) => node.Transform.LocalRotation = value.AsQuaternion()
        )
        {
            Mix = (from, to, amount) => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4(),
        };

    public static Property Scale { get; } =
        new(
            node => node.Transform.LocalScale.AsVector4(),
            (node, value) => node.Transform.LocalScale = value.AsVector3()
        );

    /// <summary>
    /// An object cannot be half active, so a blend takes the target at once, whatever the amount;
    /// any X above 0 switches the object on.
    /// </summary>
    public static Property Active { get; } =
        new(node => new(node.ActiveSelf ? 1 : 0), (node, value) => node.SetActive(value.X > 0))
        {
            Mix = (_, to, _) => to,
        };

    /// <summary>A canvas element fades with all below it; anything else through its renderer's colour.</summary>
    public static Property Alpha { get; } =
        new(
            node => new(node.Transform is UiRect ? FadeOf(node).Alpha : TintOf(node).A),
            (node, value) =>
            {
                if (node.Transform is UiRect)
                    FadeOf(node).Alpha = value.X;
                else
                    SetTint(node, TintOf(node) with { A = value.X });
            }
        );

    public Func<Vector4, Vector4, float, Vector4> Mix { get; private init; } = Vector4.Lerp;

    public static T ComponentOf<T>(SceneObject node)
        where T : class =>
        node.Get<T>() ?? throw new InvalidOperationException($"A clip needs a {typeof(T).Name} on {node}.");

    /// <summary>
    /// Adds a Fade where there is none, so even reading Alpha can change a canvas node.
    /// </summary>
    private static Fade FadeOf(SceneObject node) => node.Get<Fade>() ?? node.Add(new Fade());

    /// <summary>
    /// A Graphic goes before a Renderer; with neither, ComponentOf throws.
    /// </summary>
    private static Color TintOf(SceneObject node) => node.Get<Graphic>()?.Color ?? ComponentOf<Renderer>(node).Color;

    /// <summary>
    /// Looks in the same order as TintOf, so the colour goes back to the component it was read
    /// from.
    /// </summary>
    private static void SetTint(SceneObject node, Color color)
    {
        if (node.Get<Graphic>() is { } graphic)
            graphic.Color = color;
        else
            ComponentOf<Renderer>(node).Color = color;
    }
}
