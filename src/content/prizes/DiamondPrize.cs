using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Products;

namespace Quorvel.Games.Lumivex.Content.Prizes;

/// <summary>The catalogue's currency product: a flat pile with its amount. Scale its parent to size it.</summary>
public static class DiamondPrize
{
    /// <summary>Far past the skins, whose ids are their places in a growing list.</summary>
    public const int Id = 1000;

    /// <summary>The side of the square that it fills, in pixels.</summary>
    public const float Size = 200;

    public static Product Product { get; } =
        new()
        {
            Id = Id,
            GroupId = PrizeGetterImpl.DiamondsGroupId,
            TypeId = "diamonds-typeid",
            Object3D = Template.Of(() =>
                Element("Diamonds")
                    .Sized(Size, Size)
                    .With(
                        Icon("Image", Icons.DiamondPile, 172).At(0, 14).Popping(),
                        Label(DiamondPrizeViewCreatorImpl.RewardName, "0", 64, Size, 80).At(0, -56)
                    )
            ),
        };
}
