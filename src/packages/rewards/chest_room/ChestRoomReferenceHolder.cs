/*
 * Hands the room's scene objects to the code that runs it. ChestRoomImpl reads the buttons,
 * presets and panels through the interface, and the presenter passes the transform of PanelChests
 * on to the view. The component takes its references at initialisation and cannot be given others
 * later; ThisSceneObject is the exception, since it is the object that the component sits on.
 */
namespace Packages.Scripts.Runtime.Screens.ChestRoom;

/// <summary>Its object also carries the <see cref="ChestRoomSoundReferenceHolder"/>.</summary>
public interface ChestRoomReferenceHolder
{
    SceneObject ThisSceneObject { get; }
    SceneObject DarkBackground { get; }
    SceneObject BackGroundStars { get; }
    SceneObject PanelTitle { get; }
    SceneObject ChestRoomHandler { get; }
    Button ButtonGetKeys { get; }
    Button ButtonNoThanks { get; }
    Button ButtonNext { get; }
    SceneObject ScreenPresetChestRoom { get; }
    SceneObject ScreenPresetChestRoomNoKeys { get; }
    SceneObject ScreenPresetChestRoomAllOpened { get; }
    /// <summary>
    /// Shows while no advertisement is ready, when ButtonGetKeys cannot be pressed.
    /// </summary>
    SceneObject GetKeysButtonAdsLoading { get; }

    /// <summary>Where the main prize stands.</summary>
    SceneObject ObjectPlace { get; }

    /// <summary>Its children are the key images.</summary>
    SceneObject Keys { get; }

    /// <summary>Its children are the small chests.</summary>
    SceneObject PanelChests { get; }
}

public sealed class ChestRoomReferenceHolderComponent : Component, ChestRoomReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }
    public required SceneObject BackGroundStars { get; init; }
    public required SceneObject PanelTitle { get; init; }
    public required SceneObject ChestRoomHandler { get; init; }
    public required Button ButtonGetKeys { get; init; }
    public required Button ButtonNoThanks { get; init; }
    public required Button ButtonNext { get; init; }
    public required SceneObject ScreenPresetChestRoom { get; init; }
    public required SceneObject ScreenPresetChestRoomNoKeys { get; init; }
    public required SceneObject ScreenPresetChestRoomAllOpened { get; init; }
    public required SceneObject GetKeysButtonAdsLoading { get; init; }
    public required SceneObject ObjectPlace { get; init; }
    public required SceneObject Keys { get; init; }
    /// <summary>
    /// Each child must carry a SmallChestReferenceHolder, or the room's construction fails. Their
    /// order is the order in which the chests appear.
    /// </summary>
    public required SceneObject PanelChests { get; init; }
    public SceneObject ThisSceneObject => SceneObject;
}
