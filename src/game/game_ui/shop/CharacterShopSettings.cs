using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

/// <param name="SiblingIndex">The screen's place among the parent's children, which decides what it covers.</param>
public sealed record CharacterShopSettings(
    Transform ParentTransform,
    int SiblingIndex,
    ShopConfigurationAsset ConfigurationAsset
);
