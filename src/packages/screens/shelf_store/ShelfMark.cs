/*
 * Keeps the page dots and the active shelf in step with the scrolling. ShopScrolling calls
 * SetMarks once its shelves are known; from then on each fixed step compares its SelectedShelfId
 * with the shelf last activated. A difference resets the dots, activates the new shelf and starts
 * lighting its dot. GetDiamondsButton also calls UpdateActiveShelf after a grant.
 */
namespace Packages.Scripts.Runtime.ShelfStore;

/// <summary>A row of dots, one for each shelf. The shelf in view gets the lit dot and becomes the active one.</summary>
public sealed class ShelfMark : Component, FixedStepHook
{
    private const int LabelChangeSteps = 10;
    /// <summary>
    /// Matches no index, so the first step after SetMarks sees a change and lights a dot. Until
    /// then UpdateActiveShelf finds no shelf and does nothing.
    /// </summary>
    private const int NoShelf = -1;

    private ShopScrolling? _scrolling;
    private Image[] _marks = [];
    private int _activeShelfId = NoShelf;

    public required Vector2 BaseScale { get; init; }
    public required Vector2 ActiveScale { get; init; }
    public required Color BaseColor { get; init; }
    public required Color ActiveColor { get; init; }

    /// <summary>The first child is the first mark, and the model for the others.</summary>
    public void SetMarks(ShopScrolling scrolling)
    {
        // The first mark is spared because the new ones are copied from it.
        foreach (var stale in _marks.Skip(1))
            stale.SceneObject.DestroyNow();
        var first = Transform.RequireChild(0).SceneObject;
        _marks =
        [
            .. scrolling.Shelves.Select(
                (_, i) => (i == 0 ? first : first.Instantiate(Transform)).RequireComponent<Image>()
            ),
        ];
        (_scrolling, _activeShelfId) = (scrolling, NoShelf);
        ResetMarks();
    }

    public void UpdateActiveShelf() => _scrolling?.Shelves.ElementAtOrDefault(_activeShelfId)?.SetActiveShelf();

    void FixedStepHook.OnFixedStep()
    {
        if (_scrolling is null || _marks is [] || _scrolling.SelectedShelfId == _activeShelfId)
            return;
        _activeShelfId = _scrolling.SelectedShelfId;
        ResetMarks();
        UpdateActiveShelf();
        StartRoutine(Light(_marks[_activeShelfId]));
    }

    private void ResetMarks()
    {
        // A dot still being lit must stop first, or its routine would go on growing it after the
        // reset.
        StopAllRoutines();
        foreach (var mark in _marks)
            (mark.Transform.LocalScale, mark.Color) = (new(BaseScale, 1), BaseColor);
    }

    private IEnumerator<Wait> Light(Image mark)
    {
        const float Approach = 1f / LabelChangeSteps;
        for (var step = 0; step < LabelChangeSteps; step++)
        {
            // Each step covers a tenth of what remains, so the change slows down. Ten steps cover
            // about 65% of the way: a scale going from 1 towards 2 ends near 1.65.
            mark.Transform.LocalScale = Vector3.Lerp(mark.Transform.LocalScale, new(ActiveScale, 1), Approach);
            mark.Color = Color.Lerp(mark.Color, ActiveColor, Approach);
            yield return Wait.FixedStep;
        }
    }
}
