/*
 * Changes the model on the seat in two steps, joined by the stored product and tab index.
 * UpdateSceneModel records them and fires the seat's trigger; later the clip's event comes back
 * through ShopCallbacks to UpdateSceneModelCallback, which replaces the old model with the
 * recorded product and plays a burst of particles. The aura that idles under the seat is created
 * and destroyed separately.
 */
namespace Quorvel.Packages.Shop.Character.Internal.Animations;

/// <summary>The seat on which the worn product is shown.</summary>
internal interface ShopScenePresenter
{
    /// <summary>Starts the seat's animation. The last product asked for is the one that it swaps in.</summary>
    void UpdateSceneModel(ProductStructure productStructure, int targetGroupIndex);

    void UpdateSceneModelCallback();
    void ShowModel();
    void DestroyModel();
    void CreateIdleParticles();
    void DestroyIdleParticles();
}

internal sealed class ShopScenePresenterImpl(
    ShopConfigurationAsset asset,
    ShopReferenceHolder holder,
    ShopAnimator animator
) : ShopScenePresenter
{
    private ProductStructure? _currentProductStructure;
    private int _targetGroupIndex;
    private SceneObject? _currentModel;
    private SceneObject? _sceneParticleAura;
    private SceneObject? _sceneModelUpdateParticles;

    public void UpdateSceneModel(ProductStructure productStructure, int targetGroupIndex)
    {
        (_currentProductStructure, _targetGroupIndex) = (productStructure, targetGroupIndex);
        animator.UpdateSceneModel();
    }

    public void UpdateSceneModelCallback()
    {
        // Without a request there is nothing to show, and the seat is left as it is. DestroyModel
        // does not clear the request, so a later event puts the same product back.
        if (_currentProductStructure is null)
            return;
        DestroyModel();
        _currentModel = _currentProductStructure.Model.Instantiate(holder.ShopSceneModelSeat.Transform);
        // The pose belongs to the tab, not the product, so the index must be a valid position in
        // TabsData.
        var (position, rotation, scale) = asset.TabsData[_targetGroupIndex].ShopSceneModelTransform;
        var node = _currentModel.Transform;
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, Quaternion.Euler(rotation), scale);
        CreateModelUpdateParticles();
    }

    public void ShowModel()
    {
        // Changes the layer of the model's first child alone, so a product's model needs at least
        // one child. With an empty seat nothing happens.
        if (_currentModel is not null)
            ShopUtils.RequireChild(_currentModel.Transform, 0).SceneObject.Layer = ShopConstants.UiLayer;
    }

    public void DestroyModel()
    {
        _currentModel?.Destroy();
        // Forgetting the model makes a repeated call harmless and keeps ShowModel from touching a
        // destroyed object.
        _currentModel = null;
    }

    /// <summary>
    /// Only the newest aura is remembered, so call DestroyIdleParticles before creating another.
    /// </summary>
    public void CreateIdleParticles() =>
        _sceneParticleAura = asset.ShopParticlesConfiguration.ShopSceneAura.Instantiate(
            holder.ShopSceneShadow.Transform
        );

    public void DestroyIdleParticles() => _sceneParticleAura?.Destroy();

    private void CreateModelUpdateParticles()
    {
        // The burst is instantiated at the first swap and replayed from then on.
        _sceneModelUpdateParticles ??= asset.ShopParticlesConfiguration.ShopSceneModelUpdate.Instantiate(
            holder.ShopSceneShadow.Transform
        );
        ShopUtils.RequireComponent<ParticleSystem>(_sceneModelUpdateParticles).Play();
    }
}
