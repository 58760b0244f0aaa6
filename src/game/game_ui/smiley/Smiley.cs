/*
 * Shows a randomly chosen face before the camera and hides it again. The choice is always made
 * ahead: once at construction, then after each hide, so that showing only has to place and
 * activate it.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Smileys;

public interface Smiley
{
    void ShowRandomSmiley();
    void HideRandomSmiley();
}

/// <summary>Holds one of the template's children, chosen at random, in front of the camera.</summary>
public sealed class SmileyImpl(Template smileyTemplate, Transform cameraTransform) : Smiley
{
    private static readonly Vector3 BeforeCamera = new(0, -0.73f, 10.62f);

    private (SceneObject Instance, SceneObject Face) _choice = GetRandomSmiley(smileyTemplate);

    public void ShowRandomSmiley()
    {
        var (instance, face) = _choice;
        instance.SetActive(true);
        // Parented before it is placed, so that the new parent cannot shift it afterwards.
        instance.Transform.SetParent(cameraTransform);
        instance.At(BeforeCamera).Rotated(0, 0, 0);
        face.SetActive(true);
    }

    public void HideRandomSmiley()
    {
        _choice.Face.SetActive(false);
        _choice = GetRandomSmiley(smileyTemplate);
    }

    private static (SceneObject Instance, SceneObject Face) GetRandomSmiley(Template template)
    {
        var instance = template.Instantiate().At(Vector3.Zero).Rotated(0, 0, 0);
        var index = Host.Current.Random.Range(0, instance.Transform.ChildCount);
        // The chosen face starts inactive, so it stays unseen until ShowRandomSmiley.
        return (instance, instance.Transform.RequireChild(index).SceneObject.Inactive());
    }
}
