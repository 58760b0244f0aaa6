/*
 * Runs one store page and the random purchase made from it. The shared button serves whichever
 * shelf last ran SetActiveShelf, which the first shelf calls after a short delay, ShelfMark when
 * another shelf comes into view, and the roulette when it ends. A click reads the price from the
 * button's text, hops among the locked products and buys the one it stops on. Selection reaches
 * beyond the page, since a type's products may lie on several shelves.
 */
using System.Globalization;
using Packages.Scripts.Runtime.Products;

namespace Packages.Scripts.Runtime.ShelfStore;

/// <summary>One page of the store. All shelves share the title and the buttons, which serve the active one.</summary>
public sealed class ShelfClass(Button getRandomButton, Button closeButton, UiText groupTitleText) : Component
{
    public const string CostTextName = "Text_Cost";
    private const float TimeIncreaseRatio = 1.487999f;
    private const float ActivationDelay = 0.2f;
    private const float HighlightSeconds = 0.1f;
    private const float AdmiringSeconds = 1;

    private string _groupTitle = "";

    public bool IsFirstShelf { get; set; }
    /// <summary>
    /// Empty until OnStart collects the items, so they must already be children of the shelf by
    /// then.
    /// </summary>
    public IReadOnlyList<ProductInit> Products { get; private set; } = [];

    private ActiveSet<ProductInit> AllProducts => Host.Scene.Active<ProductInit>();

    private UiText CostText =>
        getRandomButton.SceneObject.Find(CostTextName)?.Get<UiText>()
        ?? throw new ArgumentException("Cost text component not found");

    private StoreWallet Wallet => field ??= StoreWallet.In(Host.Scene);

    public void SetActiveShelf()
    {
        groupTitleText.Text = _groupTitle;
        // Taking the handler off each active shelf, this one included, leaves a single subscriber
        // even after repeated calls. Otherwise one click could start a purchase on two shelves.
        foreach (var shelf in Host.Scene.Active<ShelfClass>())
            getRandomButton.OnClick -= shelf.UnlockRandom;
        getRandomButton.OnClick += UnlockRandom;
    }

    public void SelectProduct(string typeId, int id)
    {
        foreach (var item in AllProducts)
        {
            // Items of another type keep their outline, so each type has its own choice.
            if (item.Product.TypeId != typeId)
                continue;
            if (item.Product.Id == id)
                item.Select();
            else
                item.Deselect();
        }
    }

    protected override void OnEnabled()
    {
        if (IsFirstShelf)
            StartRoutine(Timers.After(Wait.Seconds(ActivationDelay), SetActiveShelf));
    }

    protected override void OnStart()
    {
        var catalogue =
            Host.Scene.FindComponent<ProductsContainer>() ?? throw new ArgumentException("ProductsСontainer not found");
        // A fault in the set-up shows now, not at the first purchase.
        _ = (CostText, Wallet);
        Products = SceneObject.GetAllInChildren<ProductInit>();
        if (Products is [var first, ..])
            _groupTitle = catalogue.GetGroupTitle(first.Product.GroupId);
    }

    private void UnlockRandom()
    {
        // The label must hold a plain whole number: "500" is read, while "1,000" or added words
        // throw a FormatException.
        var price = int.Parse(CostText.Text, CultureInfo.InvariantCulture);
        ProductInit[] locked = [.. Products.Where(item => !item.IsOwned)];
        // Each is entered twice, so that even a lone item has another entry to hop to.
        if (locked.Length > 0 && Wallet.CanPay(price))
            StartRoutine(Roulette([.. locked, .. locked], price));
    }

    private IEnumerator<Wait> Roulette(ProductInit[] entries, int price)
    {
        var scrolling = SceneObject.RequireComponentInParent<ShopScrolling>();
        getRandomButton.Interactable = closeButton.Interactable = false;
        // With scrolling off, ShopScrolling stops updating the shelf in view, so ShelfMark does
        // not hand the button to another shelf during the draw.
        scrolling.SetScrolling(false);

        var drawn = 0;
        // Three locked items make 6 entries and a start of about 8.93, which gives 9 hops, or 0.9
        // seconds. A lone item makes 2 entries and 3 hops.
        for (var hopsLeft = entries.Length * TimeIncreaseRatio; hopsLeft >= 0; hopsLeft--)
        {
            yield return Wait.Seconds(HighlightSeconds);
            // The offset starts at 1 and the remainder wraps round: with 6 entries, an offset of 4
            // from entry 4 lands on entry 2.
            drawn = (drawn + Host.Random.Range(1, entries.Length)) % entries.Length;
            entries[drawn].HighlightOn();
        }

        // The balance may have changed during the hops, so it is checked again; if it falls short,
        // nothing is unlocked or charged.
        if (Wallet.CanPay(price))
        {
            entries[drawn].Buy();
            Wallet.Add(-price);
        }
        SetActiveShelf();
        yield return Wait.Seconds(AdmiringSeconds);
        scrolling.SetScrolling(true);
        closeButton.Interactable = true;
    }
}
