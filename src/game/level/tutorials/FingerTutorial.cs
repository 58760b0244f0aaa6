namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>A pointing hand on the canvas. Its pose is in world space.</summary>
public interface FingerTutorial : Initializable
{
    void SetPosition(Vector3 position);
    void SetRotation(Quaternion quaternionRotation);
    void Show();
    void Hide();
}

public sealed class FingerTutorialImpl(Transform finger) : FingerTutorial
{
    public void Initialize() => Hide();

    public void SetPosition(Vector3 position) => finger.Position = position;

    public void SetRotation(Quaternion quaternionRotation) => finger.Rotation = quaternionRotation;

    public void Show() => finger.SceneObject.SetActive(true);

    public void Hide() => finger.SceneObject.SetActive(false);
}

public interface FingerTutorialFactory : ServiceFactory<FingerTutorialImpl>;

public sealed class FingerTutorialFactoryImpl(
    TutorialScreenSettings screens,
    [Id(FingerTutorialFactoryImpl.QuorvelScreenName)] Transform parent
) : FingerTutorialFactory
{
    public const string QuorvelScreenName = "QuorvelScreen";

    public FingerTutorialImpl Create()
    {
        var finger = screens.FingerTemplate.Instantiate(parent).Transform;
        // The consent screen has to stay the last child: the loading screen is slipped in just below that.
        finger.SiblingIndex = parent.ChildCount - 2;
        return new(finger);
    }
}
