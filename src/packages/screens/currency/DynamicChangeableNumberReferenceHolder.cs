namespace Packages.Scripts.Runtime.Currency;

public interface DynamicChangeableNumberReferenceHolder
{
    SceneObject Image { get; }

    /// <summary>Carries the text, and may carry an animator with the boolean "Tick". Its parent is the panel.</summary>
    SceneObject TextDiamondsNumber { get; }
}

public sealed class DynamicChangeableNumberReferenceHolderComponent : Component, DynamicChangeableNumberReferenceHolder
{
    public required SceneObject Image { get; init; }
    public required SceneObject TextDiamondsNumber { get; init; }
}
