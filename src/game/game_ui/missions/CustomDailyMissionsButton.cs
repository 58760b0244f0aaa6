/*
 * Adapts the package's missions button and its view to this game: one subclass fixes the level
 * from which the button shows, the other picks the button out of the start screen.
 */
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Screens;
using Packages.Scripts.Runtime.Screens.DailyMissions.Presenter;
using Packages.Scripts.Runtime.Screens.DailyMissions.View;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens.DailyMissionsScreen;

public interface CustomDailyMissionsButton : DailyMissionsButton;

public interface CustomDailyMissionsButtonView : DailyMissionsButtonView;

/// <summary>Missions count from the first level, so their button is there from the first level too.</summary>
public sealed class CustomDailyMissionsButtonImpl(DailyMissionsButtonView view, ScreenProperties screenProperties)
    : DailyMissionsButtonImpl(view, levelShowButton: 0, screenProperties),
        CustomDailyMissionsButton;

/// <summary>
/// The start screen's missions button must carry a Button component, whose transform becomes the
/// base view's.
/// </summary>
public sealed class CustomDailyMissionsButtonViewImpl(StartScreen startScreen)
    : DailyMissionsButtonViewImpl(startScreen.ButtonDailyMissions.RequireComponent<Button>().Transform),
        CustomDailyMissionsButtonView;
