namespace Packages.Scripts.Runtime.Screens.ChestBoxScreen;

/// <summary>Its object also carries the <see cref="ChestBoxSoundReferenceHolder"/>.</summary>
public interface ChestBoxReferenceHolder
{
    Transform ThisTransform { get; }
    SceneObject Background { get; }
    SceneObject PanelTitle { get; }

    /// <summary>Carries an animator with the trigger "Open" and the relay, and has the child "PrizeParent".</summary>
    SceneObject ChestObject { get; }

    /// <summary>Its child "ImageAdsLoad" shows while the advertisement loads.</summary>
    SceneObject ButtonAdsOpen { get; }

    SceneObject ButtonNoThanks { get; }
    SceneObject ButtonFreeOpen { get; }
    SceneObject ButtonPickUp { get; }
    SceneObject ScreenPresetChestBox { get; }
    SceneObject ScreenPresetOpenClicked { get; }
    SceneObject ScreenPresetOpenForFree { get; }
}

public sealed class ChestBoxReferenceHolderComponent : Component, ChestBoxReferenceHolder
{
    public Transform ThisTransform => Transform;
    public required SceneObject Background { get; init; }
    public required SceneObject PanelTitle { get; init; }
    public required SceneObject ChestObject { get; init; }
    public required SceneObject ButtonAdsOpen { get; init; }
    public required SceneObject ButtonNoThanks { get; init; }
    public required SceneObject ButtonFreeOpen { get; init; }
    public required SceneObject ButtonPickUp { get; init; }
    public required SceneObject ScreenPresetChestBox { get; init; }
    public required SceneObject ScreenPresetOpenClicked { get; init; }
    public required SceneObject ScreenPresetOpenForFree { get; init; }
}
