namespace Quorvel.Games.Brindlecove.Runtime.Utils;

/// <summary>The first object of its tag outlives scene loads; the copies that later loads bring are destroyed.</summary>
public sealed class KeepOneSceneObjectWithTag : Component
{
    protected override void OnCreated()
    {
        if (SceneObject.Tag is "" or SceneObject.Untagged)
            throw Fatal.LogAndStop(
                $"{nameof(KeepOneSceneObjectWithTag)} must be attached to a scene object with a tag."
            );

        if (Host.Scene.FindWithTag(SceneObject.Tag).Count < 2)
            SceneObject.IsPersistent = true;
        else
            SceneObject.Destroy();
    }
}
