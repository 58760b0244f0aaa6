namespace Quorvel.Games.Lumivex.Content.Shop;

internal static class ShopSprites
{
    /// <summary>Wall, floor and shelf in one opaque picture, so that the world behind it need not be drawn.</summary>
    public static readonly Sprite Backdrop = Sprites.Load("shop_backdrop.svg", 270, 480);

    public static readonly Sprite Curtain = Sprites.Load("shop_curtain.svg", 540, 160, new(0, 60, 0, 0));
    public static readonly Sprite Drape = Sprites.Load("shop_drape.svg", 240, 1000);
    public static readonly Sprite Valance = Sprites.Load("shop_valance.svg", 1080, 200);
    public static readonly Sprite Ledge = Sprites.Load("shop_ledge.svg", 16, 72);
    public static readonly Sprite Cell = Sprites.Load("shop_cell.svg", 272, 284);
    public static readonly Sprite SelectedCell = Sprites.Load("shop_cell_selected.svg", 272, 284);
    public static readonly Sprite Mystery = Sprites.Load("shop_mystery.svg", 175, 175);

    /// <summary>As the backdrop paints it.</summary>
    public static readonly Color ShelfColor = Color.Hex(0x2A2170);
}
