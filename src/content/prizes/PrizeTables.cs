using Packages.Scripts.Runtime.Prizes;
using Quorvel.Games.Lumivex.Content.Skins;

namespace Quorvel.Games.Lumivex.Content.Prizes;

public static class PrizeTables
{
    /// <summary>How near and how far won diamonds scatter, in pixels.</summary>
    public static readonly Vector2 Scatter = new(60, 220);

    /// <summary>Offers the named skins in turn, and diamonds once the player owns them all.</summary>
    public static PrizeSettingsProviderComponent Offering(int diamonds, params string[] skins) =>
        new()
        {
            DefaultPrizeId = DiamondPrize.Id,
            RewardForDefaultPrize = diamonds,
            SpecifiedProductId = IdsOf(skins),
            DiamondRadius = Scatter,
        };

    public static int[] IdsOf(params string[] skins) =>
        Array.ConvertAll(skins, name => SkinCatalogue.All.Index().Single(skin => skin.Item.Name == name).Index);
}
