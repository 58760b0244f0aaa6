/*
 * Holds the body and the dazed figure of the skin in use, and swaps unit bodies to match. Two
 * paths lead to a swap: an activated body product changes the templates and redresses the whole
 * squad, and units added later are dressed from the current template as the squad announces them.
 * Initialize must run before either path works.
 */
using Packages.Scripts.Runtime.Products;

namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Keeps every unit of the squad in the body of the skin that is in use.</summary>
public interface UnitCustomizationController : Initializable
{
    event Action? OnNewBodyActivated;

    Template CurrentBodyTemplate { get; }

    /// <summary>The skin in use, as the fail screen shows it.</summary>
    Template CurrentDazedFigure { get; }

    void ChangeUnitBody(Unit unit);
}

public sealed class UnitCustomizationControllerImpl(
    ProductsContainer catalogue,
    UnitCustomizationBodyData bodies,
    SquadController squad
) : UnitCustomizationController
{
    public const string BodyGroupID = "body-groupid";

    public event Action? OnNewBodyActivated;

    public Template CurrentBodyTemplate { get; private set; } = bodies.DefaultBody;
    public Template CurrentDazedFigure { get; private set; } = bodies.DefaultDazedFigure;

    public void Initialize()
    {
        catalogue.OnSetActiveProduct += OnProductActivated;
        squad.OnAddedUnits += Dress;
        // Restores the skin that is already active, without raising OnNewBodyActivated. If no body
        // product is active, the default templates stay.
        if (catalogue.Products.FirstOrDefault(IsWornBody) is { } worn)
            Wear(worn);
    }

    /// <summary>
    /// The unit refers to its old player until the last line, since the pose and the playing clip
    /// are both taken from it. The new body thus carries on in the same place with the same clip.
    /// </summary>
    public void ChangeUnitBody(Unit unit)
    {
        var oldBody = unit.SkinningPlayerComponent.Transform;
        var body = CurrentBodyTemplate.Instantiate(unit.Transform);
        body.Name = "HeroModel";
        body.Transform.LocalPosition = oldBody.LocalPosition;
        body.Transform.LocalRotation = oldBody.LocalRotation;
        oldBody.SceneObject.Destroy();

        var player = body.RequireComponent<SkinningPlayerComponent>();
        player.Init();
        player.Play(unit.SkinningPlayerComponent.PlayingClipName);
        unit.SkinningPlayerComponent = player;
    }

    private bool IsWornBody(Product product) =>
        product.GroupId == BodyGroupID && catalogue.IsProductActive(product.TypeId, product.Id);

    private void OnProductActivated(Product product)
    {
        if (product.GroupId != BodyGroupID)
            return;
        Wear(product);
        OnNewBodyActivated?.Invoke();
    }

    /// <summary>
    /// LocalId indexes both lists, so they must match in order and length. The templates are set
    /// before Dress, because ChangeUnitBody reads the current one.
    /// </summary>
    private void Wear(Product product)
    {
        CurrentBodyTemplate = bodies.UnitBodyTemplates[product.LocalId];
        CurrentDazedFigure = bodies.DazedFigures[product.LocalId];
        Dress(squad.UnitControllers);
    }

    private void Dress(IEnumerable<UnitController> units)
    {
        foreach (var controller in units)
            ChangeUnitBody(controller.Unit);
    }
}
