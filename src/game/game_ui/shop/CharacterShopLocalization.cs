/*
 * Reads the label once, at construction, so a later language change does not reach it.
 */
using Quorvel.Packages.Localization;
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;

public sealed class CharacterShopLocalization(ILocalizedUI texts) : ShopLocalization
{
    public string UnlockRandom { get; } = texts.UnlockRandom;
}
