using Packages.Scripts.Runtime.ScreenUtils;

namespace Packages.Scripts.Runtime.Widgets;

/// <summary>Reports a screen object that is not on its layer. The game goes on.</summary>
public sealed class UIScreensLayer : Component
{
    public string LayerName { get; init; } = "UIScreen";

    /// <summary>For authoring: puts the whole tree on the layer.</summary>
    public void SetLayer()
    {
        var layer = CheckLayer();
        foreach (var member in ChildObjectsFinder.FindDeepChildren(SceneObject))
            member.Layer = layer;
    }

    protected override void OnStart() => CheckLayerInTemplate(CheckLayer());

    private void CheckLayerInTemplate(int layer)
    {
        if (SceneObject.Layer != layer)
            throw new InvalidOperationException(
                $"This object must be on the {LayerName} layer. Run the editor of the SetLayer method in this script"
            );
    }

    private int CheckLayer() =>
        Layers.Named(LayerName)
        ?? throw new InvalidOperationException(
            $"Layer {LayerName} must be assigned in Layer Manager. "
                + "Or change the name of the layer in this script and run the method SetLayer again"
        );
}
