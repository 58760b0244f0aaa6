/*
 * Names the game's icons and loads them through Sprites.Load, with both sides equal. The static
 * fields are filled together when the class is first used, but that only prepares the sprites: a
 * drawing's text is read through a callback later. The size tells how sharp a drawing is made, so
 * icons shown large ask for more than the default.
 */
namespace Quorvel.Games.Lumivex.Content;

/// <summary>Square pictures with a dark outline, so that they read on any ground.</summary>
public static class Icons
{
    public static readonly Sprite ArrowLeft = Load("arrow_left");
    public static readonly Sprite ArrowRight = Load("arrow_right");
    public static readonly Sprite Chest = Load("chest", size: 320);
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Close = Load("close");
    public static readonly Sprite Crown = Load("crown");
    public static readonly Sprite Diamond = Load("diamond", size: 320);
    public static readonly Sprite DiamondPile = Load("diamond_pile", size: 460);
    public static readonly Sprite Gear = Load("gear");
    public static readonly Sprite Gift = Load("gift", size: 320);
    public static readonly Sprite Hand = Load("hand", size: 320);
    public static readonly Sprite Heart = Load("heart");
    public static readonly Sprite Income = Load("income");
    public static readonly Sprite Key = Load("key", size: 256);
    public static readonly Sprite KeySlot = Load("key_slot");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Missions = Load("missions");
    public static readonly Sprite Pause = Load("pause");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Restart = Load("restart");
    public static readonly Sprite Shield = Load("shield");
    public static readonly Sprite Shirt = Load("shirt");
    public static readonly Sprite Skull = Load("skull");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Squad = Load("squad", size: 256);
    public static readonly Sprite Star = Load("star", size: 320);
    public static readonly Sprite Tick = Load("tick");
    public static readonly Sprite Vibration = Load("vibration");

    /// <summary>
    /// Adds the shared prefix and extension: "gear" becomes icon_gear.svg at 192 by 192. The name
    /// isn't checked here, so a misspelt one goes unnoticed until the drawing is read.
    /// </summary>
    private static Sprite Load(string name, float size = 192) => Sprites.Load($"icon_{name}.svg", size, size);
}
