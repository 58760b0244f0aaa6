/*
 * Holds the strings by which the shop finds child objects and fires animator triggers, and the
 * layer given to the seat's model. The compiler cannot check them against the templates and
 * animators, so both sides must change together.
 */
namespace Quorvel.Packages.Shop.Character;

/// <summary>The names that the code shares with the screen's templates and animators.</summary>
public static class ShopConstants
{
    public const string ProductSelectedFrameName = "SelectedFrame";
    /// <summary>
    /// AddLockImage gives the lock this name, and unlocking finds it again by it.
    /// </summary>
    public const string ProductLockImageName = "LockImage";
    public const string ShopSceneModelUpdateTrigger = "ShopSceneModelUpdateTrigger";
    public const string ShopProductAppearanceTrigger = "ShopProductAppearanceTrigger";
    public const string ShopCurtainEnabledTrigger = "ShopCurtainEnabledTrigger";
    public const string ShopCurtainDisabledTrigger = "ShopCurtainDisabledTrigger";
    public const string ShopTabSelectedTrigger = "ShopTabSelectedTrigger";
    public const string ShopTabUnselectedTrigger = "ShopTabUnselectedTrigger";
    public const int UiLayer = Layers.Ui;
}
