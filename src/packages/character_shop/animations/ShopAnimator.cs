/*
 * Drives the shop's motion in two ways: triggers on the animators of the curtain, seat, tabs and
 * cells, and routines handed to ShopRoutine for what has to spread over several frames. The
 * curtain and seat animators are looked up once, at construction, while those of tabs and cells
 * are looked up at each use. Scrolling to a product takes two routines, one that measures the
 * target and one that moves the content.
 */
using static Quorvel.Packages.Shop.Character.ShopConstants;

namespace Quorvel.Packages.Shop.Character.Internal.Animations;

/// <summary>Only fires triggers; the clips call back when their moment comes.</summary>
internal interface ShopAnimator
{
    void EnableCurtain();
    void DisableCurtain();
    void UpdateSceneModel();
    void AppearanceProducts(IEnumerable<SceneObject> products);
    void SnapToProduct(UiRect target);
    void SelectedTab(int index);
    void UnselectedTab(int index);
    void RebindTabs(int index);
}

internal sealed class ShopAnimatorImpl(ShopReferenceHolder holder, ShopRoutine routines) : ShopAnimator
{
    private const float SecondsBetweenCells = 0.005f;
    private const float SnapSeconds = 1;

    private readonly Animator _shopCurtainAnimator = AnimatorOf(holder.ShopCurtain);
    private readonly Animator _shopSceneModelSeatAnimator = AnimatorOf(holder.ShopSceneModelSeat);

    public void EnableCurtain() => _shopCurtainAnimator.SetTrigger(ShopCurtainEnabledTrigger);

    public void DisableCurtain() => _shopCurtainAnimator.SetTrigger(ShopCurtainDisabledTrigger);

    public void UpdateSceneModel() => _shopSceneModelSeatAnimator.SetTrigger(ShopSceneModelUpdateTrigger);

    /// <summary>
    /// Copies the sequence before the routine starts, because the grid passes its live list and
    /// empties it when the tab changes; enumerating that list across the waits would then throw.
    /// </summary>
    public void AppearanceProducts(IEnumerable<SceneObject> products) =>
        routines.SendRoutine(AppearanceProductsRoutine([.. products]));

    public void SnapToProduct(UiRect target) => routines.SendRoutine(SnapToProductDataRoutine(target));

    public void SelectedTab(int index) => AnimatorOf(holder.ShopTabs[index]).SetTrigger(ShopTabSelectedTrigger);

    public void UnselectedTab(int index) => AnimatorOf(holder.ShopTabs[index]).SetTrigger(ShopTabUnselectedTrigger);

    public void RebindTabs(int index) => AnimatorOf(holder.ShopTabs[index]).Rebind();

    private static Animator AnimatorOf(SceneObject owner) => ShopUtils.RequireComponent<Animator>(owner);

    private static IEnumerator<Wait> AppearanceProductsRoutine(SceneObject[] cells)
    {
        foreach (var cell in cells)
        {
            // The wait comes before each trigger, the first included, so the delay grows along the
            // grid: the 40th cell starts after roughly 40 × 0.005 = 0.2 seconds.
            yield return Wait.Seconds(SecondsBetweenCells);
            // The grid may be cleared during a wait. Its cells go together, so one destroyed cell
            // ends the whole run.
            if (cell.IsDestroyed)
                yield break;
            AnimatorOf(cell).SetTrigger(ShopProductAppearanceTrigger);
        }
    }

    private static IEnumerator<Wait> SnapToProductRoutine(UiRect contentPanel, float x)
    {
        for (var elapsed = 0f; elapsed < SnapSeconds; elapsed += Host.Current.Time.Delta)
        {
            var position = contentPanel.AnchoredPosition;
            // Starts from the present position each frame, not from a stored one, so the movement
            // builds on itself. Going from 0 to -300, a step at 0.1 gives -30, and the next at 0.2
            // gives -30 + 0.2 × -270 = -84.
            contentPanel.AnchoredPosition = position with { X = float.Lerp(position.X, x, elapsed / SnapSeconds) };
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> SnapToProductDataRoutine(UiRect target)
    {
        // New cells have no place until the grid has been laid out.
        yield return Wait.NextFrame;
        if (target.SceneObject.IsDestroyed)
            yield break;
        var (content, view) = (holder.ShopProductsScrollContent.Rect, holder.ShopProductsScrollRect.Transform);
        // Both points are taken in the view's space, so the current scroll cancels out: content at
        // 0 with the target at 300 gives -300, and so does content at -100 with the target at 200.
        routines.SendRoutine(
            SnapToProductRoutine(content, view.ToLocal(content.Position).X - view.ToLocal(target.Position).X)
        );
    }
}
