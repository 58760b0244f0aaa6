/*
 * Finds a view's parts among its scene nodes, counting inactive ones when it looks for a text, so
 * a popup can be bound before it is shown.
 */
using UtilsPackage;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.View;

/// <summary>Lookups in a popup that is still switched off.</summary>
internal static class PopupParts
{
    extension(Transform node)
    {
        public UiText FirstText =>
            node.SceneObject.GetInChildren<UiText>(includeInactive: true)
            ?? throw RuntimeUtils.LogAndCrash($"{node.SceneObject.Name} holds no text");

        // Looks at direct children only and matches part of the name, so "Item" also finds
        // "Item2".
        public IEnumerable<Transform> ChildrenNamed(string part) =>
            node.Children.Where(child => child.SceneObject.Name.Contains(part));
    }
}
