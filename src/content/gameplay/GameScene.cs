using Quorvel.Games.Brindlecove.Runtime.Utils;
using Quorvel.Games.Lumivex.Content.Effects;
using Quorvel.Games.Lumivex.Content.Finishes;
using Quorvel.Games.Lumivex.Content.Finishes.Castle;
using Quorvel.Games.Lumivex.Content.Finishes.Diamond;
using Quorvel.Games.Lumivex.Content.Finishes.Fight;
using Quorvel.Games.Lumivex.Content.Finishes.Fill;
using Quorvel.Games.Lumivex.Content.Locations;
using Quorvel.Games.Lumivex.Content.Prizes;
using Quorvel.Games.Lumivex.Content.Screens;
using Quorvel.Games.Lumivex.Content.Services;
using Quorvel.Games.Lumivex.Content.Shop;
using Quorvel.Games.Lumivex.Content.Skins;
using Quorvel.Games.Lumivex.Content.Squads;
using Quorvel.Games.Lumivex.Content.Track;
using Quorvel.Games.Lumivex.Runtime.CharacterShopNamespace;
using Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;
using Quorvel.Games.Lumivex.Runtime.Composition;
using Quorvel.Games.Lumivex.Runtime.Core;
using Quorvel.Games.Lumivex.Runtime.UI.Loading;
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Content.Gameplay;

/// <summary>The game's one scene. Every level is a fresh load of it.</summary>
public static class GameScene
{
    private const float GroundHeight = -1.6f;

    private static readonly RemoteConfigSettings RemoteDefaults = new()
    {
        LevelsJson = ContentFiles.ReadText("levels.json"),
    };

    public static IEnumerable<SceneObject> Build()
    {
        yield return ServiceObjects.Bootstrap();
        yield return Managers();
#if DEBUG
        yield return Node("AdminPanel", new AdminPanel());
#endif
        yield return CameraRig();
        yield return Ground().As(out var ground);
        yield return Node(
            "Products",
            new BodyProductCost().As(out var prices),
            ProductCatalogue.Create(prices).As(out var products)
        );
        yield return CanvasRoot("Canvas")
            .With(
                Element("PlayerRules", new PlayerRulesImpl().As(out var pointerSurface)).Stretched(),
                GameScreens.Build(products, out var screens)
            )
            .Translated();
        yield return Node(
            "Installer",
            new LumivexSceneInstaller
            {
                heroTemplate = SquadTemplates.Hero,
                playerRulesObject = pointerSurface,
                screensSettings = screens,
                characterShopSettings = ShopContent.Settings(screens),
                levelBuilderSettings = TrackSettings.Create(ground, SquadTemplates.Squad, TutorialLayout.Direction),
                meshMakerSettings = DrawnLines.Settings,
                gameLoadingSettings = LoadingView(),
                finishesSettings = FinishesContent.Settings,
                finishFightSettings = FightFinishContent.Settings,
                fillingFinishSettings = FillFinishContent.Settings,
                castleFinishSettings = CastleFinishContent.Settings,
                diamondFinishSettings = DiamondFinishContent.Settings,
                remoteConfigSettings = RemoteDefaults,
                locationProgressBarSettings = LocationBarLayout.Settings(LocationCatalogue.All),
                unitCustomizationBodyData = SkinCatalogue.Bodies,
            }
        );
    }

    /// <summary>
    /// Makes the dearest content ahead of need, or a full shop would take half a second to open and a new location a
    /// fifth of one. It is immutable, so any thread may make it.
    /// </summary>
    public static void PrepareContent()
    {
        foreach (var texture in EffectTextures.All)
            texture.Rasterize(density: 1);
        foreach (var skin in SkinCatalogue.All)
            skin.Model.Build();
        foreach (var location in LocationCatalogue.All)
            location.Template.Build();
    }

    private static SceneObject Managers() =>
        Node(ManagersSceneObjectUtils.ManagersName, new ManagersComponent())
            .With(Node(GameLoadingViewProviderImpl.HolderName, LoadingView()))
            .Tagged(ManagersSceneObjectUtils.ManagersName)
            .Having(new KeepOneSceneObjectWithTag());

    private static GameLoadingComponent LoadingView() => new() { LoadingScreen = LoadingLayout.Screen };

    /// <summary>
    /// High enough to look over a gate at the row behind it. Until the run begins the rig waits behind the start block,
    /// which lifts the squad clear of the buttons.
    /// </summary>
    private static SceneObject CameraRig() =>
        Node("CameraRig")
            .At(0, 0, -2.3f)
            .With(
                Node("MainCamera", new Camera { FarPlane = 90 })
                    .Tagged(Camera.MainTag)
                    .At(0, 5.45f, -4.1f)
                    .Rotated(36, 0, 0)
            );

    /// <summary>Unseen, just under the water, and longer than any track.</summary>
    private static SceneObject Ground() =>
        Node("Ground", Solid.Box(new(60, 4, 4000), new(0, -2, 1980))).At(0, GroundHeight, 0);
}
