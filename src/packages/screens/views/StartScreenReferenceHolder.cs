/*
 * Supplies the start screen's scene objects to StartScreenImpl through an interface, with the
 * component holding the references.
 */
namespace Packages.Scripts.Runtime.Screens;

public interface StartScreenReferenceHolder
{
    SceneObject DarkBackground { get; }
    /// <summary>
    /// The three button entries are scene objects; the Button is expected on the object itself and
    /// is looked up by the screen.
    /// </summary>
    SceneObject ButtonStartGame { get; }
    SceneObject ButtonDailyMissions { get; }
    SceneObject ButtonSettings { get; }
    SceneObject StartGuide { get; }
    SceneObject ScreenPresetStartScreen { get; }
}

public class StartScreenReferenceHolderComponent : Component, StartScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }
    public required SceneObject ButtonStartGame { get; init; }
    public required SceneObject ButtonDailyMissions { get; init; }
    public required SceneObject ButtonSettings { get; init; }
    public required SceneObject StartGuide { get; init; }
    public required SceneObject ScreenPresetStartScreen { get; init; }
}
