/*
 * Ties a model to the product it shows and to the object that grants it; creating one grants
 * nothing.
 */
using Packages.Scripts.Runtime.Products;

namespace Packages.Scripts.Runtime.Prizes;

public interface Prize
{
    /// <summary>The model that a screen shows.</summary>
    SceneObject SceneObject { get; }

    ReceivingPrize ReceivingPrize { get; }
    Product Product { get; }
}

public sealed record PrizeImpl(SceneObject SceneObject, ReceivingPrize ReceivingPrize, Product Product) : Prize;
