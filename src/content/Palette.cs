namespace Quorvel.Games.Lumivex.Content;

/// <summary>Colour carries meaning: blue is the squad, red kills, green helps, gold and violet are loot, orange moves.</summary>
public static class Palette
{
    public static readonly Color Squad = Color.Hex(0x2B9BFF);
    public static readonly Color SquadLight = Color.Hex(0x62C6FF);
    public static readonly Color SquadDark = Color.Hex(0x1668D9);
    public static readonly Color Danger = Color.Hex(0xFF3B4A);
    public static readonly Color DangerLight = Color.Hex(0xFF7A78);
    public static readonly Color DangerDark = Color.Hex(0xC01F3A);
    public static readonly Color Help = Color.Hex(0x46D94F);
    public static readonly Color HelpDark = Color.Hex(0x1F9E3E);
    public static readonly Color Gold = Color.Hex(0xFFC928);
    public static readonly Color GoldDark = Color.Hex(0xE08A0B);
    public static readonly Color Violet = Color.Hex(0xB05CFF);
    public static readonly Color VioletDark = Color.Hex(0x7530D6);
    public static readonly Color Swipe = Color.Hex(0xFF9400);
    public static readonly Color SwipeDark = Color.Hex(0xD66400);

    /// <summary>With white, on whatever shoves units without harming them.</summary>
    public static readonly Color Cushion = Color.Hex(0x14B8B8);

    /// <summary>A button, and its picture on the door that it opens.</summary>
    public static readonly Color Lock = Color.Hex(0xFF62B8);
    public static readonly Color LockDark = Color.Hex(0xD12F8F);

    public static readonly Color Ink = Color.Hex(0x1C2152);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Iron = Color.Hex(0x3A4160);
    public static readonly Color Slate = Color.Hex(0x7F93C4);
    public static readonly Color Ice = Color.Hex(0xCDEBFF);
    public static readonly Color Steel = Color.Hex(0xC9D4E6);
    public static readonly Color Wood = Color.Hex(0xB9703A);
}
