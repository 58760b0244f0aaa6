/*
 * Paints a row of level slots along with the icons of the current and the next location. The
 * nested factory makes the slots from an authored one and creates the bar over them. SetValue then
 * sets the location icons and hands each level to Fill with its distance from the current level,
 * which decides the slot's sprites and whether it pulses.
 */
using Quorvel.Games.Lumivex.Runtime.Level;

namespace Quorvel.Games.Lumivex.Runtime.UI.LocationBar;

public sealed class LocationProgressBarImpl(
    LocationProgressBarView view,
    LocationProgressBarSettings settings,
    WaitingView waitingView
) : LocationProgressBar
{
    private const float PulseHeight = 0.95f;

    /// <summary>
    /// The list must not be longer than the row of slots the factory made, as one index serves
    /// both. With the current level at 2, slots 0 to 4 get distances of -2, -1, 0, 1 and 2.
    /// </summary>
    public void SetValue(
        IReadOnlyList<LevelType> levels,
        int currentNumberLevelInThisLocation,
        int currentLocationNumber
    )
    {
        view.CurrentIconImage.Sprite = settings.LocationAt(currentLocationNumber).Icon;
        view.NextIconImage.Sprite = settings.LocationAt(currentLocationNumber + 1).Icon;
        for (var i = 0; i < levels.Count; i++)
            Fill(view.LevelInfoViews[i], levels[i], levelsAhead: i - currentNumberLevelInThisLocation);
    }

    /// <summary>
    /// Endless: squashes the slot's height and restores it once a second. The sine runs 0, 1, 0 as
    /// time goes 0, 0.5, 1, so the height factor runs 1, 0.95, 1.
    /// </summary>
    private static IEnumerator<Wait> SetPulse(UiRect slot)
    {
        // Read before the first change, so that each step scales the resting height and not one
        // already squashed.
        var restScale = slot.LocalScale;
        for (var time = 0f; ; time = (time + GameTime.StepSeconds) % 1)
        {
            slot.LocalScale = restScale with
            {
                Y = restScale.Y * float.Lerp(1, PulseHeight, MathF.Sin(MathF.PI * time)),
            };
            yield return Wait.FixedStep;
        }
    }

    /// <summary>
    /// A boss slot, for example, has no type icon once passed, a black one when current and a white
    /// one while ahead. A level type without a case throws.
    /// </summary>
    private void Fill(LevelInfoView slot, LevelType type, int levelsAhead)
    {
        var state = levelsAhead switch
        {
            < 0 => settings.PastLevelSprite,
            0 => settings.CurrentLevelSprite,
            > 0 => settings.EmptyLevelSprite,
        };
        slot.StateIconImage.Sprite = state;
        // The image takes the size of its new sprite, so state sprites of different sizes are not
        // stretched to a common one.
        slot.StateIconImage.Rect.SizeDelta = state.Size;
        slot.StateIconImage.Rect.AnchoredPosition = Vector2.Zero;

        (slot.TypeIconImage.Sprite, slot.TypeIconImage.Color) = (type, levelsAhead) switch
        {
            (LevelType.Simple, _) or (LevelType.Boss or LevelType.CrystalRush, < 0) => (null, Color.Clear),
            (LevelType.Boss, 0) => (settings.BossIconSprite, Color.Black),
            (LevelType.Boss, _) => (settings.BossIconSprite, Color.White),
            (LevelType.CrystalRush, _) => (settings.CrystalIconSprite, Color.White),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

        if (levelsAhead == 0)
            waitingView.StartRoutine(SetPulse(slot.Transform));
    }

    public sealed class Factory(Container container) : LocationProgressBarFactory
    {
        /// <summary>The authored slot is the first; the others are copies of it.</summary>
        public static LevelInfoView[] CreateLevelInfoViews(SceneObject levelInfoObject, int countLevel) =>
            [
                .. Enumerable
                    .Range(0, countLevel)
                    .Select(i =>
                        SlotOf(i == 0 ? levelInfoObject : levelInfoObject.Instantiate(levelInfoObject.Transform.Parent))
                    ),
            ];

        /// <summary>
        /// The slot to copy must be the first child of Progress, and the icon paths must match the
        /// authored hierarchy.
        /// </summary>
        public LocationProgressBar Create(SceneObject locationProgressbar, int countLevels)
        {
            var root = locationProgressbar.Transform;
            var progress = root.RequireChild("Progress");
            var view = new LocationProgressBarViewImpl(
                root.RequireChildAndComponent<Image>("IconCurrentLocationBase/IconMask/Icon"),
                root.RequireChildAndComponent<Image>("IconNextLocationBase/IconMask/Icon"),
                progress,
                CreateLevelInfoViews(progress.RequireChild(0).SceneObject, countLevels)
            );
            // The view is passed by hand; the container supplies the settings and the waiting
            // view.
            return container.Create<LocationProgressBarImpl>(view);
        }

        private static LevelInfoViewImpl SlotOf(SceneObject slot) =>
            new(
                slot.Transform.RequireChildAndComponent<Image>("StateIcon"),
                slot.Transform.RequireChildAndComponent<Image>("TypeIcon"),
                slot.Rect
            );
    }
}
