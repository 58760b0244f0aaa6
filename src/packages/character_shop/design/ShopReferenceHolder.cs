namespace Quorvel.Packages.Shop.Character;

public interface ShopReferenceHolder
{
    SceneObject ShopScreen { get; }

    /// <summary>Has a mask, and is authored inactive.</summary>
    SceneObject ShopContainer { get; }

    /// <summary>Has an animator and the shop's animation events.</summary>
    SceneObject ShopCurtain { get; }

    SceneObject ShopDefaultBackground { get; }
    SceneObject ShopExitButton { get; }
    SceneObject ShopTabsPanel { get; }
    SceneObject ShopTabsGrid { get; }
    SceneObject ShopProductsScrollRect { get; }

    /// <summary>The parent of the cells. A cell is scrolled to this element's anchor.</summary>
    SceneObject ShopProductsScrollContent { get; }

    SceneObject ShopUnlockButtonsPanel { get; }
    SceneObject ShopUnlockRewardButton { get; }
    SceneObject ShopUnlockCrystalsButton { get; }
    SceneObject ShopUnlockCrystalsButtonText { get; }
    UiText ShopUnlockCrystalsButtonPrice { get; }
    SceneObject ShopUnlockRewardTimerText { get; }
    SceneObject ShopUnlockRewardText { get; }

    /// <summary>Shown while there is no reward on offer.</summary>
    SceneObject ShopUnlockRewardLoading { get; }

    SceneObject ShopScene { get; }

    /// <summary>The parent of the seat's particles.</summary>
    SceneObject ShopSceneShadow { get; }

    /// <summary>Has an animator and the shop's animation events.</summary>
    SceneObject ShopSceneModelSeat { get; }

    /// <summary>Each has an animator, and a button on its first child.</summary>
    IReadOnlyList<SceneObject> ShopTabs { get; }

    /// <summary>A cell: an animator on the root, and a first child with a button and the selection frame.</summary>
    Template ProductTemplate { get; }
}

public sealed class ShopReferenceHolderComponent : Component, ShopReferenceHolder
{
    public required SceneObject ShopScreen { get; init; }
    public required SceneObject ShopContainer { get; init; }
    public required SceneObject ShopCurtain { get; init; }
    public required SceneObject ShopDefaultBackground { get; init; }
    public required SceneObject ShopExitButton { get; init; }
    public required SceneObject ShopTabsPanel { get; init; }
    public required SceneObject ShopTabsGrid { get; init; }
    public required SceneObject ShopProductsScrollRect { get; init; }
    public required SceneObject ShopProductsScrollContent { get; init; }
    public required SceneObject ShopUnlockButtonsPanel { get; init; }
    public required SceneObject ShopUnlockRewardButton { get; init; }
    public required SceneObject ShopUnlockCrystalsButton { get; init; }
    public required SceneObject ShopUnlockCrystalsButtonText { get; init; }
    public required UiText ShopUnlockCrystalsButtonPrice { get; init; }
    public required SceneObject ShopUnlockRewardTimerText { get; init; }
    public required SceneObject ShopUnlockRewardText { get; init; }
    public required SceneObject ShopUnlockRewardLoading { get; init; }
    public required SceneObject ShopScene { get; init; }
    public required SceneObject ShopSceneShadow { get; init; }
    public required SceneObject ShopSceneModelSeat { get; init; }
    public required IReadOnlyList<SceneObject> ShopTabs { get; init; }
    public required Template ProductTemplate { get; init; }
}
