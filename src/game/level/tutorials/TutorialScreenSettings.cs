namespace Quorvel.Games.Lumivex.Runtime.Level;

/// <summary>What the tutorials need of the canvas.</summary>
public interface TutorialScreenSettings
{
    Transform QuorvelScreenTransform { get; }

    /// <summary>The dimming overlay: a full-screen image, inactive at first.</summary>
    SceneObject TutorialScreenObject { get; }

    Template FingerTemplate { get; }
}
