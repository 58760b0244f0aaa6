/*
 * Registers the character shop's parts (view configuration, events, database, analytics, ads,
 * wallet and others) and last the shop itself, made by CharacterShopFactory.
 */
using Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    private void InstallCharacterShop()
    {
        Container.Bind<CharacterShopViewConfiguration>();
        Container.Bind<CharacterShopEvents>();
        Container.Bind<CharacterShopDatabase>();
        Container.Bind<CharacterShopAnalytics>();
        Container.Bind<CharacterShopAds>();
        Container.Bind<CharacterShopRoutine>();
        Container.Bind<CharacterShopWallet>();
        Container.Bind<CharacterShopLocalization>();
        Container.BindInstance(characterShopSettings);
        // Bound apart from the settings that hold it, so a service can take the asset alone.
        Container.BindInstance(characterShopSettings.ConfigurationAsset);
        Container.BindFromFactory<CharacterShop, CharacterShopFactory>();
    }
}
