/*
 * Gathers the scene objects, sprites, materials and templates that the calendar's view classes
 * work on, so that they take one interface instead of searching the scene. The component carries
 * the values and supplies them through the interface. All but ChestPrizeTemplate are fixed once it
 * is created, and several objects must bear particular components, because the view classes
 * require them when they are built or used.
 */
namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

public interface DailyBonusMonthReferencesHolder
{
    /// <summary>
    /// DayGrid reads each day's type and value from here by index, so it must list the same days as
    /// the configuration given to the view model.
    /// </summary>
    DailyBonusMonthConfiguration BonusMonthConfiguration { get; }

    Animator DailyBonusAnimator { get; }
    SceneObject GridPanel { get; }
    /// <summary>
    /// Each copy needs an Animator and a first child with an Image; the day's named parts are
    /// looked up under that child.
    /// </summary>
    Template EmptyDayTemplate { get; }
    Sprite CurrentDaySprite { get; }
    /// <summary>
    /// Also the background of completed days, so it replaces CurrentDaySprite after a claim.
    /// </summary>
    Sprite EmptyDaySprite { get; }

    SceneObject ClaimButton { get; }
    SceneObject RewardButton { get; }
    SceneObject NoThanksButton { get; }
    SceneObject NoAdsStatusBar { get; }
    Animator ClaimButtonAnimator { get; }
    Animator RewardButtonAnimator { get; }

    /// <summary>
    /// The target for key and star particles as well as diamonds.
    /// </summary>
    SceneObject DiamondsFlightAnchor { get; }
    Material DiamondParticleMaterial { get; }
    Material KeyParticleMaterial { get; }
    Material StarParticleMaterial { get; }
    Curve ParticleScaleCurve { get; }

    SceneObject DailyRewardPopup { get; }
    /// <summary>
    /// Needs an Animator and a DailyBonusMonthAnimationEvents, through which its opening clip asks
    /// for the prize.
    /// </summary>
    SceneObject DailyRewardPopupChest { get; }
    SceneObject DailyRewardPopupProductSpawnPoint { get; }
    SceneObject DailyRewardPopupClaimButton { get; }
    Animator DailyRewardPopupClaimButtonAnimator { get; }
    /// <summary>
    /// Shown only when the chest opens without a product.
    /// </summary>
    SceneObject ChestDiamondsText { get; }
    Sprite DiamondsChest { get; }
    Template DiamondPrizeTemplate { get; }
    Template ChestPrizeTemplate { get; set; }

    // The pose of a prize that has no mesh to be fitted by. The rotation is in Euler angles.
    Vector3 PopupPrizePosition { get; }
    Vector3 PopupPrizeRotation { get; }
    Vector3 PopupPrizeScale { get; }
}

/// <summary>
/// Required members make the compiler reject a creation in code that leaves one out.
/// </summary>
public sealed class DailyBonusMonthReferencesComponent : Component, DailyBonusMonthReferencesHolder
{
    public required DailyBonusMonthConfiguration BonusMonthConfiguration { get; init; }

    public required Animator DailyBonusAnimator { get; init; }
    public required SceneObject GridPanel { get; init; }
    public required Template EmptyDayTemplate { get; init; }
    public required Sprite CurrentDaySprite { get; init; }
    public required Sprite EmptyDaySprite { get; init; }

    public required SceneObject ClaimButton { get; init; }
    public required SceneObject RewardButton { get; init; }
    public required SceneObject NoThanksButton { get; init; }
    public required SceneObject NoAdsStatusBar { get; init; }
    public required Animator ClaimButtonAnimator { get; init; }
    public required Animator RewardButtonAnimator { get; init; }

    public required SceneObject DiamondsFlightAnchor { get; init; }
    public required Material DiamondParticleMaterial { get; init; }
    public required Material KeyParticleMaterial { get; init; }
    public required Material StarParticleMaterial { get; init; }
    public required Curve ParticleScaleCurve { get; init; }

    public required SceneObject DailyRewardPopup { get; init; }
    public required SceneObject DailyRewardPopupChest { get; init; }
    public required SceneObject DailyRewardPopupProductSpawnPoint { get; init; }
    public required SceneObject DailyRewardPopupClaimButton { get; init; }
    public required Animator DailyRewardPopupClaimButtonAnimator { get; init; }
    public required SceneObject ChestDiamondsText { get; init; }
    public required Sprite DiamondsChest { get; init; }
    public required Template DiamondPrizeTemplate { get; init; }
    public required Template ChestPrizeTemplate { get; set; }

    public required Vector3 PopupPrizePosition { get; init; }
    public required Vector3 PopupPrizeRotation { get; init; }
    public required Vector3 PopupPrizeScale { get; init; }
}
