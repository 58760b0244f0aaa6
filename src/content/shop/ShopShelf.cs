/*
 * Builds the lower half of the shop: a ledge with the tabs, and a sideways scrolling grid of
 * product cells. The tabs are laid out at once from the configurations, whereas the grid starts
 * empty and Cell is the template for what fills it. Both react to animator triggers named in
 * ShopConstants, and their clips reach children by path, so object names and clip paths have to
 * change together.
 */
using Quorvel.Packages.Shop.Character;
using static Quorvel.Packages.Shop.Character.ShopConstants;

namespace Quorvel.Games.Lumivex.Content.Shop;

/// <summary>The tabs, and the two rows of cells that scroll sideways under them.</summary>
internal static class ShopShelf
{
    /// <summary>
    /// Tabs are 180 wide, so this pitch leaves 50 between neighbours.
    /// </summary>
    private const float TabPitch = 230;
    private const float TabRow = -42;
    private const float GridRow = -414;
    private const float Gap = 18;

    private static readonly Vector2 CellSize = ShopSprites.Cell.Size;

    /// <summary>
    /// A new cell is fully transparent until its appearance trigger fires, which lets cells be
    /// revealed one after another. The empty path means the animated object itself, whose Fade
    /// carries the alpha.
    /// </summary>
    private static readonly AnimatorController CellMoves = new(
        State("Waiting", new Clip().Alpha("", (0, 0))),
        OnTrigger(
            ShopProductAppearanceTrigger,
            new Clip().Alpha("", (0, 0), (0.1f, 1)).Scale("", (0, 0.6f), (0.35f, 1, Ease.OutBack))
        )
    );

    /// <summary>
    /// The unselected clip starts at 1.15, exactly where the selected one ends, so the two sizes
    /// must be kept equal or the tab jumps.
    /// </summary>
    private static readonly AnimatorController TabMoves = new(
        State("Idle"),
        OnTrigger(
            ShopTabSelectedTrigger,
            new Clip().Scale("", (0, 1), (0.25f, 1.15f, Ease.OutBack)).Active("Button/Lit", (0, true))
        ),
        OnTrigger(
            ShopTabUnselectedTrigger,
            new Clip().Scale("", (0, 1.15f), (0.12f, 1)).Active("Button/Lit", (0, false))
        )
    );

    /// <summary>
    /// Fade and Animator sit on the outer object and the Button on the inner one, so the appearance
    /// clip fades and scales picture, frame and tick as one.
    /// </summary>
    public static Template Cell { get; } =
        Template.Of(() =>
            Element("Cell", new Fade(), new Animator(CellMoves))
                .With(
                    Picture("Product", ShopSprites.Cell)
                        .Having(new Button())
                        .With(
                            Picture(ProductSelectedFrameName, ShopSprites.SelectedCell)
                                .Inactive()
                                .With(Icon("Tick", Icons.Tick, 84).Anchored(Anchor.TopRight, -34, -34).Popping())
                        )
                )
        );

    /// <summary>
    /// Centres the row whatever the number of tabs: one tab lands at 0, three at -230, 0 and 230.
    /// The ledge is lowered by 18 and the row raised by 18, so the tabs stay at TabRow.
    /// </summary>
    public static SceneObject Tabs(IReadOnlyList<ShopTabConfiguration> tabs, out SceneObject row) =>
        Picture("ShopTabsPanel", ShopSprites.Ledge, Screen.Width, ShopSprites.Ledge.Size.Y)
            .At(0, TabRow - 18)
            .With(
                Element("ShopTabsGrid")
                    .At(0, 18)
                    .With(tabs.Select((tab, i) => Tab(tab, i).At((i - (tabs.Count - 1) / 2f) * TabPitch, 0)))
                    .As(out row)
            );

    /// <summary>The content hangs from the view's centre, which is therefore where a selected cell comes to rest.</summary>
    public static SceneObject Grid(out SceneObject content)
    {
        var layout = new GridLayout
        {
            CellSize = CellSize,
            Spacing = new(Gap),
            Padding = new(30, 14),
            Lines = 2,
        };
        // The left pivot on the view's left edge makes the content grow to the right as cells are
        // added.
        content = Element("ShopProductsScrollContent", layout).Pivoted(Anchor.Left).At(-Screen.Width / 2f, 0);
        // The height is two cells, the padding above and below, and one gap: 2 * (284 + 14) + 18 =
        // 614. It assumes the two Lines of the layout.
        return Element("ShopProductsScrollRect", new ScrollView(content.Rect) { SettlesOnAChild = true })
            .Sized(Screen.Width, 2 * (CellSize.Y + layout.Padding.Y) + Gap)
            .At(0, GridRow)
            .With(content);
    }

    private static SceneObject Tab(ShopTabConfiguration tab, int index) =>
        Element($"Tab{index + 1}", new Animator(TabMoves))
            .With(
                Card("Button", Tone.Slate, 180, 104)
                    .Having(new Button())
                    .With(Card("Lit", Tone.Gold, 180, 104).Inactive(), Icon("Icon", tab.Sprite, 80).At(0, 4))
            );
}
