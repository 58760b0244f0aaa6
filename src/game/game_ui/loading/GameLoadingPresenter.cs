using Packages.Scripts.Runtime.Presets;
using Packages.Scripts.Runtime.Widgets;
using Quorvel.Games.Lumivex.Runtime.UI.Settings;

namespace Quorvel.Games.Lumivex.Runtime.UI.Loading;

public interface GameLoadingPresenter : Initializable
{
    /// <summary>The loading bar is full.</summary>
    event Action? OnLoaded;

    bool IsLoaded { get; }
}

/// <summary>Covers the first scene of a run with the loading screen, and asks a new player for consent above it.</summary>
public sealed class GameLoadingPresenterImpl(
    [Id(GameLoadingPresenterImpl.QuorvelScreenName)] Transform quorvelScreens,
    GameProperties gameProperties,
    GDPRScreenEventsController consent,
    GameLoadingViewProvider viewProvider
) : GameLoadingPresenter
{
    public const string QuorvelScreenName = "QuorvelScreen";

    private readonly GameLoadingView _gameLoadingView = viewProvider.GameLoadingView;

    public event Action? OnLoaded;

    public bool IsLoaded => _gameLoadingView.Loaded;

    public void Initialize()
    {
        var screen = _gameLoadingView.LoadingScreen.Instantiate(quorvelScreens).Transform;
        screen.RequireChildAndComponent<FakeLoading>("LoadingScreen").LoadEvent += () => OnLoaded?.Invoke();
        var notSignedPreset = screen.RequireChildAndComponent<ScreenStateReader>("LoadingGDPRNotSigned_Preset");
        var signedPreset = screen.RequireChildAndComponent<ScreenStateReader>("LoadingGDPRSigned_Preset");
        // Just below the root's last child, which is the consent screen.
        screen.SiblingIndex = quorvelScreens.ChildCount - 2;
        consent.ConsentWasSigned += signedPreset.Show;

        screen.SceneObject.SetActive(!IsLoaded);
        if (!IsLoaded)
            (gameProperties.IsSignGDPR ? signedPreset : notSignedPreset).Show();
        if (!gameProperties.IsSignGDPR)
            consent.Show();
        _gameLoadingView.Loaded = true;
    }
}
