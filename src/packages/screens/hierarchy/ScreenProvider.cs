/*
 * Looks up scene objects by name for a screen, and takes its delayed calls from the base
 * component. The Try methods report a miss as false; the matching Get methods build on them and
 * end the application instead. Elements found through this object are remembered by name, while a
 * lookup in a given parent searches its children afresh.
 */
using System.Diagnostics.CodeAnalysis;
using Packages.Scripts.Runtime.Presets;
using Packages.Scripts.Runtime.Timing;
using UtilsPackage;

namespace Packages.Scripts.Runtime.ScreenUtils;

/// <summary>Finds a screen's parts by name. The <c>Get</c> forms treat a missing part as fatal.</summary>
public interface ScreenProvider : Pending
{
    SceneObject ThisSceneObject { get; }

    bool TryGetElement([NotNullWhen(true)] out SceneObject? go, string nameElement);
    bool TryGetElementInChild([NotNullWhen(true)] out SceneObject? children, SceneObject parent, string nameElement);
    Button GetButtonByName(string name);
    SceneObject GetElementInChild(SceneObject parent, string nameElement);
    SceneObject GetElementByName(string name);
    ScreenStateReader[] GetScreenStateReaders();
}

public sealed class ScreenProviderImpl : PendingComponent, ScreenProvider
{
    private Dictionary<string, SceneObject> _elements = [];

    public SceneObject ThisSceneObject => SceneObject;

    /// <summary>
    /// Switches off direct children only; this object itself stays as it is.
    /// </summary>
    public void HideChildren()
    {
        foreach (var child in ChildrenOf(SceneObject))
            child.SetActive(false);
    }

    public bool TryGetElement([NotNullWhen(true)] out SceneObject? go, string nameElement)
    {
        // A hit is stored, so later calls for that name skip the search. A miss is not, so a part
        // that is added later can still be found.
        go = _elements.GetValueOrDefault(nameElement) ?? SceneObject.Find(nameElement);
        if (go is not null)
            _elements[nameElement] = go;
        return go is not null;
    }

    public bool TryGetElementInChild(
        [NotNullWhen(true)] out SceneObject? children,
        SceneObject parent,
        string nameElement
    )
    {
        // Compares the exact name among direct children only; if several share it, the first wins.
        children = ChildrenOf(parent).FirstOrDefault(child => child.Name == nameElement);
        return children is not null;
    }

    /// <summary>
    /// Fatal in two cases: no object has the name, or the object found carries no button.
    /// </summary>
    public Button GetButtonByName(string name) =>
        GetElementByName(name).Get<Button>()
        ?? throw RuntimeUtils.LogAndCrash($"Button component does not exist for object with name {name}");

    public SceneObject GetElementInChild(SceneObject parent, string nameElement) =>
        TryGetElementInChild(out var child, parent, nameElement) ? child : throw Missing(nameElement);

    public SceneObject GetElementByName(string name) =>
        TryGetElement(out var element, name) ? element : throw Missing(name);

    /// <summary>
    /// Children without a reader yield null, which OfType drops, so the array holds no gaps.
    /// </summary>
    public ScreenStateReader[] GetScreenStateReaders() =>
        [.. ChildrenOf(SceneObject).Select(child => child.Get<ScreenStateReader>()).OfType<ScreenStateReader>()];

    /// <summary>
    /// A copy starts with a dictionary of its own, as the entries found so far belong to the object
    /// it was copied from.
    /// </summary>
    protected override void OnCopied() => _elements = [];

    private static IEnumerable<SceneObject> ChildrenOf(SceneObject parent) =>
        parent.Transform.Children.Select(child => child.SceneObject);

    private static Exception Missing(string name) =>
        RuntimeUtils.LogAndCrash($" The object named {name} does not exist in the parent hierarchy");
}
