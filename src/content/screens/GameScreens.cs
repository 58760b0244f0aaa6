/*
 * Assembles the game's screens under one root and gathers their parts into the settings record.
 * Build asks each layout for its screen, puts the scene object into the tree and keeps the
 * component. It then looks up the further components that the container needs on those same
 * objects, so the tree has to be complete before the record is filled. The root is returned, and
 * the record leaves through the out parameter.
 */
using Packages.Scripts.Runtime.ChestBoxProgress;
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Diamonds;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;
using Quorvel.Games.Lumivex.Content.Chests;
using Quorvel.Games.Lumivex.Content.Missions;
using Quorvel.Games.Lumivex.Content.Sounds;
using Quorvel.Games.Lumivex.Runtime.UI;

namespace Quorvel.Games.Lumivex.Content.Screens;

public static class GameScreens
{
    // A new level takes this long to slide its tiles into their lanes.
    private const float SettlingSeconds = 0.1f;

    /// <summary>The screens root, back to front, and the record that hands its parts to the container.</summary>
    public static SceneObject Build(ProductsContainer products, out ScreensSettings settings)
    {
        // The order of the children is their depth. The veil hides the screens before it while the
        // tiles settle, but the HUD, settings and consent come after it and stay visible. Consent
        // is last, so that nothing here can cover it. A new screen must be placed with the veil in
        // mind.
        var root = Layer("QuorvelScreen")
            .With(
                TutorialLayout.Overlay().As(out var overlay),
                StartLayout.Build().As(out var start).SceneObject,
                RunLayout.Build().As(out var run).SceneObject,
                FailLayout.Build().As(out var fail).SceneObject,
                FinalLayout.Build().As(out var final).SceneObject,
                ChestBoxLayout.Build().As(out var box).SceneObject,
                ChestRoomLayout.Build().As(out var room).SceneObject,
                MissionsLayout.Build().As(out var missions).SceneObject,
                LiftingVeil(after: SettlingSeconds),
                HudLayout.Build().As(out var hud).SceneObject,
                SettingsLayout.Build().As(out var options).SceneObject,
                ConsentLayout.Build().As(out var consent).SceneObject
            );
        // The counter is searched for below the HUD's root, so its depth there may change. Its
        // reference holder and sound holder, fetched further down, must stay on the very object
        // that carries the provider.
        var counter = hud.SceneObject.RequireComponentInChildren<DynamicChangeableNumberProviderComponent>();
        // Filling the record also changes the tree, as the two diamond components are created here
        // and added to the root. The chest box, chest room and missions layouts must put their
        // settings, sound and prize components on the same object as the component they return,
        // because RequireComponent is asked there and not in the children. The chest progress
        // holder is the exception: it is looked up on a panel inside the final screen, through
        // that screen's own holder.
        settings = new()
        {
            QuorvelScreenTransform = root.Transform,
            CustomStartScreenObject = start,
            CustomGameScreenObject = run,
            CustomFailScreenObject = fail,
            FinalScreenObject = final,
            ReusableUIScreenObject = hud,
            SettingsScreenObject = options,
            GdprScreenObject = consent,
            DiamondProviderComponent = root.Add(new DiamondProviderComponent { DiamondSprite = Icons.Diamond }),
            DiamondFlightSoundReferenceHolderObject = root.Add(
                new DiamondFlightSoundReferenceHolderComponent
                {
                    Crumbled = Clips.DiamondsCrumble,
                    Fly = Clips.DiamondsFly,
                }
            ),
            ProductsContainerObject = products,
            DynamicChangeableNumberProviderObject = counter,
            DynamicChangeableNumberReferenceHolderComponentObject =
                counter.RequireComponent<DynamicChangeableNumberReferenceHolderComponent>(),
            DynamicChangeableNumberSoundReferenceHolderComponentObject =
                counter.RequireComponent<DynamicChangeableNumberSoundReferenceHolderComponent>(),
            ChestBoxProgressPanelReferenceHolderObject =
                final.PanelChestBoxProgress.RequireComponent<ChestBoxProgressPanelReferenceHolderComponent>(),
            ChestRoomReferenceHolderComponentObject = room,
            ChestRoomSettingsComponentObject = room.RequireComponent<ChestRoomSettingsComponent>(),
            ChestRoomSoundReferenceHolderComponentObject =
                room.RequireComponent<ChestRoomSoundReferenceHolderComponent>(),
            ChestBoxReferenceHolderObject = box,
            ChestBoxSoundReferenceHolderObject = box.RequireComponent<ChestBoxSoundReferenceHolderComponent>(),
            ChestBoxPrizeSettingsProviderComponentObject = box.RequireComponent<PrizeSettingsProviderComponent>(),
            DailyMissionReferenceObject = missions,
            DailyMissionPrizeSettingsProvider = missions.RequireComponent<PrizeSettingsProviderComponent>(),
            DailyMissionsSettingsComponentObject = missions.RequireComponent<DailyMissionsSettingsComponent>(),
            TutorialScreenObject = overlay,
            FingerTemplate = TutorialLayout.Finger,
        };
        return root;
    }
}
