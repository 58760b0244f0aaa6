/*
 * Looks up a named child of the scene's "Managers" object and switches it on. An empty name, an
 * absent managers' object or an absent child each end in Fatal.LogAndStop instead of a null
 * result.
 */
namespace Quorvel.Games.Lumivex.Runtime.Utilities;

public static class ManagersSceneObjectUtils
{
    public const string ManagersName = "Managers";

    /// <summary>Finds a child of the managers' object and activates it.</summary>
    public static void FindManagersSceneObject(string? name, out SceneObject sceneObject)
    {
        if (string.IsNullOrEmpty(name))
            throw Fatal.LogAndStop("Name of the game object is null");
        var managers =
            Host.Current.Scene.Find(ManagersName) ?? throw Fatal.LogAndStop("'Managers' game object are not found");
        sceneObject = managers.Find(name) ?? throw Fatal.LogAndStop($"{name} transform is not found");
        sceneObject.SetActive(true);
    }
}
