using Quorvel.Packages.Localization;

namespace Quorvel.Games.Lumivex.Content.Ui;

public static class CanvasTranslation
{
    private static readonly int SlotCount = (int)Enum.GetValues<TextSlot>().Max() + 1;

    /// <summary>
    /// Puts the text list and the binder on a finished canvas. Slotted texts take their places in the list and all
    /// others follow, so that moving an element in the tree cannot give it another's translation.
    /// </summary>
    public static SceneObject Translated(this SceneObject canvas)
    {
        var registry = new SimpleLocalization();
        registry.GetAllChildren(canvas);
        var slotted = canvas
            .GetAllInChildren<SlottedText>(includeInactive: true)
            .ToDictionary(claim => (int)claim.Slot, claim => claim.Text);
        var filler = new UiText("", Fonts.Plain);
        registry.allTextComponents =
        [
            .. Enumerable.Range(0, SlotCount).Select(place => slotted.GetValueOrDefault(place, filler)),
            .. registry.allTextComponents.Except(slotted.Values),
        ];
        return canvas.Having(registry, new SimpleLocalizationUiComponent_GameScene_Canvas());
    }
}
