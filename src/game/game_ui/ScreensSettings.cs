/*
 * Collects the scene's screens, reference holders, sounds and settings in one record, so that they
 * can be registered together. It has no behaviour: whoever creates it fills the members in an
 * object initializer, and they cannot be set again afterwards. Since they are required, leaving
 * one out is a compile error, and so a new member must also be filled wherever the record is
 * created.
 */
using Packages.Scripts.Runtime.ChestBoxProgress;
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Diamonds;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;
using Quorvel.Games.Lumivex.Runtime.Level;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;

namespace Quorvel.Games.Lumivex.Runtime.UI;

/// <summary>How the scene hands its screens to the container.</summary>
public sealed record ScreensSettings : TutorialScreenSettings
{
    /// <summary>The screens root. Its last child is the consent screen, which alone is drawn over the loading screen.</summary>
    public required Transform QuorvelScreenTransform { get; init; }

    /// <summary>
    /// The screens of the level flow: start, run, failure and finish.
    /// </summary>
    public required CustomStartScreenReferenceHolderComponent CustomStartScreenObject { get; init; }
    public required CustomGameScreenReferenceHolderComponent CustomGameScreenObject { get; init; }
    public required CustomFailScreenReferenceHolderComponent CustomFailScreenObject { get; init; }
    public required FinalScreenReferenceHolderComponent FinalScreenObject { get; init; }
    public required CustomReusableUIProviderComponent ReusableUIScreenObject { get; init; }
    public required SettingsScreenReferenceHolderComponent SettingsScreenObject { get; init; }
    public required GDPRScreenReferenceHolderComponent GdprScreenObject { get; init; }
    /// <summary>
    /// Carries the name of its type; C# tells the two apart by context.
    /// </summary>
    public required DiamondProviderComponent DiamondProviderComponent { get; init; }
    public required DiamondFlightSoundReferenceHolderComponent DiamondFlightSoundReferenceHolderObject { get; init; }
    /// <summary>
    /// Has the very type that both the chest box factory and the chest room factory ask for.
    /// </summary>
    public required ProductsContainer ProductsContainerObject { get; init; }
    /// <summary>
    /// The changing number comes in three parts, provider, reference holder and sound, whose types
    /// differ, so the compiler catches a mix-up among them.
    /// </summary>
    public required DynamicChangeableNumberProviderComponent DynamicChangeableNumberProviderObject { get; init; }
    public required DynamicChangeableNumberReferenceHolderComponent DynamicChangeableNumberReferenceHolderComponentObject { get; init; }
    public required DynamicChangeableNumberSoundReferenceHolderComponent DynamicChangeableNumberSoundReferenceHolderComponentObject { get; init; }
    public required ChestBoxProgressPanelReferenceHolderComponent ChestBoxProgressPanelReferenceHolderObject { get; init; }
    public required ChestRoomSettingsComponent ChestRoomSettingsComponentObject { get; init; }
    public required ChestRoomSoundReferenceHolderComponent ChestRoomSoundReferenceHolderComponentObject { get; init; }
    public required ChestRoomReferenceHolderComponent ChestRoomReferenceHolderComponentObject { get; init; }
    public required ChestBoxReferenceHolderComponent ChestBoxReferenceHolderObject { get; init; }
    public required ChestBoxSoundReferenceHolderComponent ChestBoxSoundReferenceHolderObject { get; init; }
    /// <summary>
    /// Of the same type as DailyMissionPrizeSettingsProvider. Swapping the two would compile and
    /// give each feature the other's prizes, so tell them apart by member, not by type.
    /// </summary>
    public required PrizeSettingsProviderComponent ChestBoxPrizeSettingsProviderComponentObject { get; init; }
    public required DailyMissionsReferenceHolderComponent DailyMissionReferenceObject { get; init; }
    public required PrizeSettingsProviderComponent DailyMissionPrizeSettingsProvider { get; init; }
    public required DailyMissionsSettingsComponent DailyMissionsSettingsComponentObject { get; init; }
    public required SceneObject TutorialScreenObject { get; init; }
    /// <summary>
    /// A template, to be instantiated before use, unlike TutorialScreenObject, which is a scene
    /// object already.
    /// </summary>
    public required Template FingerTemplate { get; init; }
}
