namespace Packages.Scripts.Runtime.Diamonds;

public interface DiamondCreator
{
    SceneObject CreateDiamond(Transform parent);
}

public sealed class DiamondCreatorImpl(Sprite spriteDiamond) : DiamondCreator
{
    private const float MinSize = 0.7f;
    private const float MaxSize = 1;

    public SceneObject CreateDiamond(Transform parent)
    {
        var diamond = CanvasAuthoring.Element(
            "Diamond",
            new Image(spriteDiamond) { PreservesAspect = true },
            new FlyingDiamond { StartSize = new(MinSize, MaxSize) }
        );
        diamond.Transform.SetParent(GetLastParent(parent), keepWorldPose: false);
        return diamond;
    }

    // At the top of the canvas a diamond is drawn over every screen and outlives the one that it came from.
    private static Transform GetLastParent(Transform parent)
    {
        var top = parent;
        for (var node = parent; node is UiRect { SceneObject.ActiveSelf: true }; node = node.Parent)
            top = node;
        return top;
    }
}
