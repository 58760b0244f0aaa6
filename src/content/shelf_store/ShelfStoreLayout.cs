/*
 * Builds the skin store: a scrolling window of shelves with page marks, a title and a close
 * button, and below it the buttons to unlock an item and to get diamonds. Build first makes the
 * parts that several objects share, then assembles the layer. Shelves wires the scroll view to
 * ShopScrolling and gives ShopFactory the catalogue with an inactive page and item to stock from.
 * The store object itself is returned and is only deactivated when closed.
 */
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.ShelfStore;
using Quorvel.Packages.Localization;

namespace Quorvel.Games.Lumivex.Content.ShelfStore;

public static class ShelfStoreLayout
{
    /// <summary>
    /// Reaches the store only as the text of the cost label, which is named by ShelfClass.
    /// </summary>
    private const int Price = 500;
    private const int Grant = 100;
    /// <summary>
    /// The viewport is as wide as one shelf, so one page fills it. Three cells of 244, two gaps of
    /// 18 and two paddings of 26 come to 820, which has to fit in this.
    /// </summary>
    private const float Side = ShopFactory.WidthOfOneShelf;
    /// <summary>
    /// The grant button spans -470 to -120 and the unlock button -90 to 470. Together they match
    /// the window's width of 940 with 30 between them.
    /// </summary>
    private const float ButtonRow = -700;
    private const float ButtonHeight = 196;

    /// <summary>An empty store: its <see cref="ShopFactory"/> stocks it.</summary>
    /// <param name="grantRule">Carries an <see cref="IDiamondsToGet"/>; without it the grant never changes.</param>
    public static SceneObject Build(
        ProductsContainer catalogue,
        StoreWallet wallet,
        ILocalizedUI texts,
        SceneObject? grantRule = null
    )
    {
        var title = Ribbon(ProductInit.ShopGroupName, "", Tone.Violet, 760).Anchored(Anchor.Top);
        var close = CloseButton("ButtonCloseStore");
        var unlock = UnlockButton(texts.UnlockRandom).At(190, ButtonRow);
        var marks = Marks().At(0, -448);
        // Takes the two buttons and the title text, so these exist before the layer does. The
        // title starts empty.
        var shelf = new ShelfClass(unlock.RequireComponent<Button>(), close.RequireComponent<Button>(), title.Text);
        var store = Layer("ShelfStore")
            .With(
                Element("Wallet", wallet).Tagged(StoreWallet.Tag),
                Backdrop("Backdrop", Palette.SquadDark, Tone.Violet.Edge),
                Rays("Rays", 2400, Tone.Blue.Light with { A = 0.5f }),
                Panel("Window", 940, 1160, Tone.Violet)
                    .At(0, 40)
                    .With(
                        Shelves(catalogue, shelf, marks.RequireComponent<ShelfMark>()).At(0, 20),
                        marks,
                        title,
                        close
                    ),
                GrantButton(grantRule).At(-295, ButtonRow),
                unlock
            );
        // The handler captures the store, so it is added after the store is built. Closing keeps
        // the object and its contents, and setting it active shows it again.
        close.RequireComponent<Button>().OnClick += () => store.SetActive(false);
        return store;
    }

    private static SceneObject Shelves(ProductsContainer catalogue, ShelfClass shelf, ShelfMark marks)
    {
        var scrolling = new ShopScrolling(marks) { MinsignificantDeltaX = 80, SnapSpeed = 15 };
        var grid = new GridLayout
        {
            CellSize = new(ShelfItem.Size),
            Spacing = new(18),
            Padding = new(26),
            Lines = 3,
            GrowsDown = true,
        };
        // Page and item are inactive so that the bare models for the shelves do not show. The
        // factory is attached last because its constructor takes both.
        var content = Element("Content", scrolling)
            .Stretched()
            .Pivoted(Anchor.Left)
            .With(
                Element("Shelf", shelf, grid)
                    .Pivoted(Anchor.TopLeft)
                    .Anchored(Anchor.TopLeft)
                    .Inactive()
                    .As(out var page),
                ShelfItem.Build().Inactive().As(out var item)
            )
            .Having(new ShopFactory(catalogue, page, item));
        var view = new ScrollView(content.Rect);
        // The scroll view reports when dragging changes, and the scrolling component on the
        // content takes it from there. Without this link it would not hear of drags.
        view.OnDraggingChanged += scrolling.Scroll;
        return Well("Shelves", Side, Side).Having(new Mask { CornerRadius = 40 }, view).With(content);
    }

    /// <summary>
    /// The one mark uses the base colour and size, so it already looks inactive. An active mark
    /// grows from 30 to 51, which still leaves about 15 to its neighbour at a pitch of 56.
    /// </summary>
    private static SceneObject Marks() =>
        Element(
                "Marks",
                new GridLayout { CellSize = new(30), Spacing = new(26) },
                new ShelfMark
                {
                    BaseScale = Vector2.One,
                    ActiveScale = new(1.7f),
                    BaseColor = Tone.Paper.Lip,
                    ActiveColor = Color.Hex(0x5A00FF),
                }
            )
            .With(Picture("Mark", Sprites.Disc, 30, 30, Tone.Paper.Lip));

    /// <summary>
    /// The caption is read once, when the store is built, so a later language change does not reach
    /// it from here.
    /// </summary>
    private static SceneObject UnlockButton(string caption) =>
        SolidButton("ButtonGetRandom", Tone.Green, 560, ButtonHeight)
            .Popping()
            .With(
                Label("Text", caption, 44, 500, 60, Tone.Green).OnOneLine().At(0, 56),
                Icon("Icon", Icons.Diamond, 84).At(-96, -17),
                Label(ShelfClass.CostTextName, $"{Price}", 78, 200, 96, Tone.Green).At(44, -16)
            );

    /// <summary>
    /// Both icons stand in the same spot because they mark alternative states of the button. The
    /// number starts empty, and the amount goes to the component instead of the label.
    /// </summary>
    private static SceneObject GrantButton(SceneObject? rule) =>
        SolidButton("ButtonGetDiamonds", Tone.Orange, 350, ButtonHeight)
            .Popping()
            .With(
                Icon(GetDiamondsButton.AdsOnImageName, Icons.DiamondPile, 130).At(-92, 12),
                Icon(GetDiamondsButton.AdsOffImageName, Icons.Clock, 104).At(-92, 12),
                Label(GetDiamondsButton.TextNumberName, "", 68, 180, 96, Tone.Orange).OnOneLine().At(62, 12)
            )
            .Having(
                new GetDiamondsButton(rule)
                {
                    DiamondNumberToGet = Grant,
                    TextNumberActive = Color.White,
                    TextNumberNotActive = Palette.Steel,
                }
            );
}
