namespace Quorvel.Packages.Shop.Character.Internal;

/// <summary>What the clips of the curtain and the seat call.</summary>
public sealed class ShopAnimationsEvents : Component
{
    private ShopCallbacks? _shopCallbacks;

    /// <summary>The curtain has closed; nothing else switches the shop off.</summary>
    public void EnableMaskComponent() => _shopCallbacks?.EnabledMask();

    /// <summary>The curtain has opened.</summary>
    public void DisableMaskComponent() => _shopCallbacks?.DisabledMask();

    /// <summary>The seat is ready for its next model.</summary>
    public void UpdateSceneModel() => _shopCallbacks?.UpdateSceneModel();

    internal void InjectDependencies(ShopCallbacks shopCallbacks) => _shopCallbacks = shopCallbacks;
}
