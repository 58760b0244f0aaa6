namespace Quorvel.Platform.Scenes;

/// <summary>The layers that objects sort into for contacts, ray casts and cameras.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;
    public const int RenderRoom = 6;
    public const int Units = 7;
    public const int DrawingSurface = 8;
    public const int DrawnLines = 9;
    public const int UiScreen = 10;
    public const int Tiles = 11;

    /// <summary>Unseen guides that only units touch.</summary>
    public const int Borders = 12;

    public const int All = ~0;

    public static int Mask(int layer) => 1 << layer;

    /// <summary>Whether colliders on the two layers touch.</summary>
    public static bool Meet(int a, int b) => (a != Borders || b == Units) && (b != Borders || a == Units);

    public static int? Named(string name) =>
        name switch
        {
            "Default" => Default,
            "UI" => Ui,
            "UIScreen" => UiScreen,
            _ => null,
        };
}
