/*
 * Gathers the scene parts of one small chest for the code that drives it. The three scene objects
 * must be supplied when the component is created, while the other parts are looked up at each
 * read. The button and the outline image sit on the holder's own object, the animator and the
 * animation events on ChestObject.
 */
namespace Packages.Scripts.Runtime.Screens.ChestRoom;

public interface SmallChestReferenceHolder
{
    Animator Animator { get; }
    Button ChestButton { get; }
    Image ChestOutLine { get; }
    Transform ThisTransform { get; }
    ChestRoomAnimationEvents ChestRoomAnimationEvent { get; }
    SceneObject AdsImage { get; }

    /// <summary>Off until the flash, when it stands behind the prize.</summary>
    SceneObject PanelProduct { get; }

    /// <summary>Off until the chest's turn to appear.</summary>
    SceneObject ChestObject { get; }
}

public sealed class SmallChestReferenceHolderComponent : Component, SmallChestReferenceHolder
{
    public required SceneObject AdsImage { get; init; }
    public required SceneObject PanelProduct { get; init; }
    public required SceneObject ChestObject { get; init; }
    /// <summary>
    /// ChestObject has to carry this component and the animation events, as both are required from
    /// it and not from the holder.
    /// </summary>
    public Animator Animator => ChestObject.RequireComponent<Animator>();
    public Button ChestButton => SceneObject.RequireComponent<Button>();
    public Image ChestOutLine => SceneObject.RequireComponent<Image>();
    public Transform ThisTransform => Transform;
    public ChestRoomAnimationEvents ChestRoomAnimationEvent => ChestObject.RequireComponent<ChestRoomAnimationEvents>();
}
