/*
 * Turns clicks on the tabs into new grids and keeps the tab animators in step with the choice. The
 * constructor connects the buttons, but no grid is built until InitialTabsValues opens the first
 * tab or a tab is clicked.
 */
using Quorvel.Packages.Shop.Character.Internal.Animations;

namespace Quorvel.Packages.Shop.Character.Internal.ShopContent;

internal interface ShopTabs
{
    void InitialTabsValues();
    void RebindLastTabAnimator();
}

internal sealed class ShopTabsImpl : ShopTabs
{
    private const int NoTab = -1;

    private readonly ShopContentPresenter _content;
    private readonly ShopAnimator _animator;
    private int _currentTabIndex = NoTab;

    public ShopTabsImpl(ShopReferenceHolder holder, ShopContentPresenter content, ShopAnimator animator)
    {
        (_content, _animator) = (content, animator);
        foreach (var (index, tab) in holder.ShopTabs.Index())
            ShopUtils.RequireComponent<Button>(ShopUtils.RequireChild(tab.Transform, 0).SceneObject).OnClick += () =>
                ChangeTab(index);
    }

    public void InitialTabsValues()
    {
        // Forgetting the previous tab keeps ChangeTab from firing an unselect trigger at
        // reopening.
        _currentTabIndex = NoTab;
        ChangeTab(0);
    }

    /// <summary>
    /// Needs a selected tab, because NoTab is no valid index.
    /// </summary>
    public void RebindLastTabAnimator() => _animator.RebindTabs(_currentTabIndex);

    private void ChangeTab(int index)
    {
        _content.Build(index);
        if (_currentTabIndex != NoTab)
            _animator.UnselectedTab(_currentTabIndex);
        _animator.SelectedTab(index);
        _currentTabIndex = index;
    }
}
