using Quorvel.Packages.Shop.Character.Internal.Animations;

namespace Quorvel.Packages.Shop.Character.Internal.ShopContent;

/// <summary>What the grid and each of its cells work with.</summary>
internal sealed record ShopContext(
    ShopConfigurationAsset Asset,
    ShopReferenceHolder Holder,
    ShopHost Host,
    ShopScenePresenter Scene,
    ShopCallbacks Callbacks,
    ShopAnimator Animator
);
