/*
 * Registers the user interface: shared services, the scene objects that screens refer to, the
 * parts of screens, the screens and the controllers that react to them. InstallUI runs these
 * groups in that order, after the level's bindings and before the shop's. Since services start in
 * the order of registration, screens start before their event controllers, and
 * ScreensControllerImpl starts after both. Nearly all scene references come from the installer's
 * screensSettings field.
 */
using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.ChestBoxProgress;
using Packages.Scripts.Runtime.Currency;
using Packages.Scripts.Runtime.Diamonds;
using Packages.Scripts.Runtime.Popups;
using Packages.Scripts.Runtime.Screens.ChestBoxScreen;
using Packages.Scripts.Runtime.Screens.ChestRoom;
using Packages.Scripts.Runtime.Timing;
using Quorvel.Games.Lumivex.Runtime.Ads;
using Quorvel.Games.Lumivex.Runtime.Analytics;
using Quorvel.Games.Lumivex.Runtime.Analytics.Plugins;
using Quorvel.Games.Lumivex.Runtime.UI.Factories;
using Quorvel.Games.Lumivex.Runtime.UI.Hud;
using Quorvel.Games.Lumivex.Runtime.UI.Loading;
using Quorvel.Games.Lumivex.Runtime.UI.LocationBar;
using Quorvel.Games.Lumivex.Runtime.UI.Popups;
using Quorvel.Games.Lumivex.Runtime.UI.Rating;
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;
using Quorvel.Games.Lumivex.Runtime.UI.Screens;
using Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;
using Quorvel.Games.Lumivex.Runtime.UI.Settings;
using Quorvel.Packages.Analytics.Core;
using Quorvel.Packages.Build.Scripts;
using Quorvel.Packages.Localization;

namespace Quorvel.Games.Lumivex.Runtime.Composition;

public sealed partial class LumivexSceneInstaller
{
    /// <summary>
    /// The order of the calls is the start order of the services in them. A new service belongs in
    /// the group that starts after what it relies on, not simply at the end.
    /// </summary>
    private void InstallUI()
    {
        BindSharedServices();
        BindReferenceHolders();
        BindScreenParts();
        BindScreens();
        BindScreenControllers();
        Container.BindFromFactory<BuildManifest, BuildManifestFactory>().Only();
    }

    private void BindSharedServices()
    {
        Container.Bind<GamePropertiesImpl>();
        Container.Bind<GameLoadingViewProviderImpl>();
        Container.BindInstance(screensSettings);
        Container.BindInstance(gameLoadingSettings);
        Container.BindInstance(locationProgressBarSettings);
        // The id comes from a constant on GameLoadingPresenterImpl instead of a literal, which
        // keeps the name registered here and the name known to that class the same.
        Container
            .BindInstance(screensSettings.QuorvelScreenTransform)
            .WithId(GameLoadingPresenterImpl.QuorvelScreenName)
            .Only();
        Container.Bind<ProductAnalyticsPlugin>().Only();
        // Create runs right here, during installation, and the container gets the finished object.
        // Unlike the BindFromFactory lines, it is called without anything from the container.
        Container.BindInstance(QuorvelL10NFactory.Create()).Only();
        Container.Bind<ProgressAnalyticsPlugin>().Only();
        // The package analytics are scoped to LumivexScreenAnalyticsImpl, bound next. Another
        // service that wants to report through them needs its own binding or has to go through
        // that class.
        Container
            .BindFromFactory<PackageAnalytics, PackageAnalyticsGameFactory>()
            .OnlyInto<LumivexScreenAnalyticsImpl>();
        Container.Bind<LumivexScreenAnalyticsImpl>();
        Container.Bind<PackageAdsDummy>();
        Container.BindFromFactory<KeysPanelImpl, KeysPanelFactory>();
        Container.Bind<ReceivedPrizeCallbacksImpl>();
        Container.Bind<LumivexAdsManagerImpl>();
        Container.Bind<ScreensNetworkImpl>();
        Container.Bind<DailyMissionsValueCounterImpl>();
        Container.BindComponent<PendingComponent>();
        Container.Bind<LocationProgressBarImpl.Factory>();
    }

    /// <summary>
    /// Hands objects held by screensSettings to the container. The properties are read while this
    /// method runs, so they must be filled in before InstallBindings is called; assigning another
    /// object to one later does not change what was bound.
    /// </summary>
    private void BindReferenceHolders()
    {
        Container.BindInstance(screensSettings.ProductsContainerObject);
        Container.BindInstance(screensSettings.CustomStartScreenObject);
        Container.BindInstance(screensSettings.CustomGameScreenObject);
        Container.BindInstance(screensSettings.CustomFailScreenObject);
        Container.BindInstance(screensSettings.FinalScreenObject);
        Container.BindInstance(screensSettings.ReusableUIScreenObject);
        Container.BindInstance(screensSettings.SettingsScreenObject);
        Container.BindInstance(screensSettings.GdprScreenObject);
        Container.BindInstance(screensSettings.DiamondProviderComponent);
        Container.BindInstance(screensSettings.ChestRoomSettingsComponentObject);
        Container.BindInstance(screensSettings.ChestRoomSoundReferenceHolderComponentObject);
        Container.BindInstance(screensSettings.ChestRoomReferenceHolderComponentObject);
        Container.BindInstance(screensSettings.ChestBoxProgressPanelReferenceHolderObject);
        Container.BindInstance(screensSettings.DynamicChangeableNumberProviderObject);
        Container.BindInstance(screensSettings.DynamicChangeableNumberReferenceHolderComponentObject);
        Container.BindInstance(screensSettings.DynamicChangeableNumberSoundReferenceHolderComponentObject);
        Container.BindInstance(screensSettings.DiamondFlightSoundReferenceHolderObject);
        Container.BindInstance(screensSettings.ChestBoxReferenceHolderObject);
        Container.BindInstance(screensSettings.ChestBoxSoundReferenceHolderObject);
        // The chest box prize settings are scoped to ChestBoxFactoryImpl, just as the daily
        // mission prize settings are scoped to CustomDailyMissionsImpl, so each prize source
        // reaches its own consumer.
        Container
            .BindInstance(screensSettings.ChestBoxPrizeSettingsProviderComponentObject)
            .OnlyInto<ChestBoxFactoryImpl>();
    }

    /// <summary>
    /// Most parts here come from a factory of their own, which lets construction take more than a
    /// plain constructor call. They are registered before the screens and so start ahead of them.
    /// </summary>
    private void BindScreenParts()
    {
        Container.BindFromFactory<DiamondFlightSoundImpl, CustomDiamondFlightSoundFactory>();
        Container.BindFromFactory<ChestRoomImpl, ChestRoomFactoryImpl>();
        Container.BindFromFactory<RateUs, RateUsFactory>();
        Container.BindFromFactory<AudioSourceGetterImpl, CustomAudioSourceGetterFactoryImpl>();
        // The names mislead: AudioSourceGetterFactoryImpl makes the AudioPlayerImpl, while the
        // AudioSourceGetterImpl comes from CustomAudioSourceGetterFactoryImpl on the line above.
        Container.BindFromFactory<AudioPlayerImpl, AudioSourceGetterFactoryImpl>();
        Container.BindFromFactory<DiamondFlightManagerImpl, DiamondFlightManagerFactoryImpl>();
        Container.BindFromFactory<DynamicChangeableNumberSoundImpl, DynamicChangeableNumberSoundFactoryImpl>();
        Container.BindFromFactory<DynamicChangeableNumberImpl, DynamicChangeableNumberFactoryImpl>();
        // The daily mission bindings are spread over three methods: the value counter is in
        // BindSharedServices, the settings, button and task are here, and CustomDailyMissionsImpl
        // is in BindScreens. A change to the missions has to look at all three.
        Container.BindInstance(screensSettings.DailyMissionReferenceObject);
        Container.BindInstance(screensSettings.DailyMissionPrizeSettingsProvider).OnlyInto<CustomDailyMissionsImpl>();
        Container.BindInstance(screensSettings.DailyMissionsSettingsComponentObject);
        Container.Bind<CustomDailyMissionsButtonViewImpl>();
        Container.Bind<CustomDailyMissionsButtonImpl>();
        Container.Bind<GameLocalizedDailyMissionTask>();
        Container.BindFromFactory<PopupResolverImpl, PopupResolverFactoryImpl>();
        Container.BindFromFactory<ChestBoxProgressPanelImpl, ChestBoxProgressPanelFactoryFactoryImpl>();
        Container.BindFromFactory<ChestBoxImpl, ChestBoxFactoryImpl>();
    }

    /// <summary>
    /// Registered after the reference holders and screen parts and before the event controllers, so
    /// a screen has started by the time its controller does.
    /// </summary>
    private void BindScreens()
    {
        Container.Bind<CustomStartScreenImpl>();
        Container.Bind<CustomGameScreenImpl>();
        Container.Bind<CustomFailScreenImpl>();
        Container.Bind<CustomFinalScreenImpl>();
        Container.Bind<CustomSettingsScreenImpl>();
        Container.Bind<CustomGDPRScreenImpl>();
        Container.Bind<CustomReusableUIScreenImpl>();
        Container.Bind<CustomPrizeSetterImpl>();
        Container.Bind<CustomDailyMissionsImpl>();
    }

    private void BindScreenControllers()
    {
        Container.Bind<ReusableUIEventControllerImpl>();
        Container.Bind<GDPRScreenEventsControllerImpl>();
        Container.Bind<SettingsScreenEventsControllerImpl>();
        Container.Bind<StartScreenEventsControllerImpl>();
        Container.Bind<GameScreenEventsControllerImpl>();
        Container.Bind<FailScreenEventsControllerImpl>();
        Container.Bind<ChestBoxEventsControllerImpl>();
        Container.Bind<ChestRoomEventsControllerImpl>();
        // InstallBindings ends by resolving WinCredit and settling what the last run left over,
        // before other services are made. This registration and whatever it depends on must
        // therefore be in place by then, although by its position it would start late.
        Container.Bind<WinCreditImpl>();
        Container.Bind<FinalScreenEventsControllerImpl>();
        // Comes after the screens and their event controllers, so it starts once they have. Keep
        // new screens and controllers above it.
        Container.Bind<ScreensControllerImpl>();
    }
}
