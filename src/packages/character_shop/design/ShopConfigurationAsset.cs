namespace Quorvel.Packages.Shop.Character;

public sealed record ShopConfigurationAsset
{
    /// <summary>The screen. Its root carries the <see cref="ShopReferenceHolder"/>.</summary>
    public required Template CharacterShopTemplate { get; init; }

    public required IReadOnlyList<ShopTabConfiguration> TabsData { get; init; }
    public required ShopSpritesConfiguration ShopSpritesConfiguration { get; init; }
    public required ShopParticlesConfiguration ShopParticlesConfiguration { get; init; }
}

public sealed record ShopSpritesConfiguration(Sprite ProductLockClosed);

/// <param name="ShopSceneAura">Idles under the seat while the shop is open.</param>
/// <param name="ShopSceneModelUpdate">Played whenever the seat's model changes.</param>
public sealed record ShopParticlesConfiguration(Template ShopSceneAura, Template ShopSceneModelUpdate);
