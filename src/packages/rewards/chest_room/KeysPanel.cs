/*
 * Tints a row of key images to show a count held between 0 and MaxKeys. The constructor collects
 * the images, paints the starting amount and subscribes to the properties' change event. That
 * event, UseKey and RestoreKeys all lead to SetCurrentCountKeys, which stores the count and
 * repaints the row. The count is the panel's own copy, and nothing here writes it back to the
 * properties.
 */
using Packages.Scripts.Runtime.GameState;
using UtilsPackage;

namespace Packages.Scripts.Runtime.Screens.ChestRoom;

/// <summary>A row of keys, as many of them lit as the player has. It follows the properties that it was given.</summary>
public interface KeysPanel
{
    void UseKey();
    void RestoreKeys();
}

public sealed class KeysPanelImpl : KeysPanel
{
    public const int MaxKeys = 3;

    private static readonly Color ActiveColor = Color.White;
    private static readonly Color DisableColor = new(0.3f, 0.3f, 0.3f);

    private readonly List<Image> _keysImage;
    private int _currentKeys;

    public KeysPanelImpl(SceneObject keysPanelObject, ScreenProperties screenProperties)
    {
        _keysImage = GetKeyImages(keysPanelObject);
        SetCurrentCountKeys(screenProperties.ChestRoomKeysAmount);
        screenProperties.OnChestRoomKeysChanged += SetCurrentCountKeys;
    }

    public void UseKey() => SetCurrentCountKeys(_currentKeys - 1);

    public void RestoreKeys() => SetCurrentCountKeys(MaxKeys);

    /// <summary>
    /// The order of the children is the order in which the keys light up.
    /// </summary>
    private static List<Image> GetKeyImages(SceneObject keysPanelObject) =>
        [.. keysPanelObject.Transform.Children.Select(child => ImageOn(child.SceneObject))];

    private static Image ImageOn(SceneObject key) =>
        key.Get<Image>()
        ?? throw RuntimeUtils.LogAndCrash($"Element in panel with name {key.Name} does not exist Image component");

    private void SetCurrentCountKeys(int count)
    {
        // UseKey at 0 asks for -1 and stays at 0, and a property value of 5 shows as 3.
        _currentKeys = Math.Clamp(count, 0, MaxKeys);
        // The panel needs at least MaxKeys children, as the loop indexes that many. A count of 2
        // lights images 0 and 1 and dims image 2.
        for (var i = 0; i < MaxKeys; i++)
            _keysImage[i].Color = i < _currentKeys ? ActiveColor : DisableColor;
    }
}
