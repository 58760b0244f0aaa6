namespace Packages.Scripts.Runtime.Presets;

/// <summary>One visual state of a screen. Two on one object are its variants with and without an advertisement.</summary>
public sealed class ScreenStatePreset : Component
{
    public const string ReusableUIName = "ReusableUI";

    /// <summary>Whether this variant is meant for a loaded rewarded advertisement.</summary>
    public bool AdsExist { get; init; }

    /// <summary>A glide covers this share of the remaining way in its first step, and more in each further one.</summary>
    public float MovementMinSpeed { get; init; } = 0.01f;

    public float MovementDeltaSpeed { get; init; } = 0.01f;
    public float MovementMaxSpeed { get; init; } = 0.1f;
    public List<PresetElement> UiElements { get; init; } = [];

    /// <summary>For authoring: lists, as hidden, the screen's and the HUD's elements that are not listed yet.</summary>
    public void SetElements()
    {
        Transform?[] holders = [Transform.Parent, Host.Scene.Find(ReusableUIName)?.Transform];
        foreach (var element in holders.SelectMany(holder => holder?.Children ?? []).OfType<UiRect>())
            if (element.SceneObject.Get<ScreenStatePreset>() is null && !ItemAlreadyExists(element))
                UiElements.Add(new(element) { IsActive = false });
    }

    /// <summary>For authoring: fills each entry that has lost its element from the end of the list.</summary>
    public void SetNewElements(List<UiRect> allScreenElements)
    {
        for (var i = 0; i < UiElements.Count && allScreenElements is [.., var last]; i++)
        {
            if (UiElements[i].Element is { SceneObject.IsDestroyed: false })
                continue;
            UiElements[i] = UiElements[i] with { Element = last };
            allScreenElements.RemoveAt(allScreenElements.Count - 1);
        }
    }

    public bool ItemAlreadyExists(UiRect item) => UiElements.Exists(entry => entry.Element == item);
}
