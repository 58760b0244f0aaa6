namespace Quorvel.Games.Lumivex.Runtime.UI.Loading;

/// <summary>Wakes the loading view's holder as the scene loads, or stops the application if there is none.</summary>
public sealed class ManagersComponent : Component
{
    protected override void OnCreated() => _ = new GameLoadingViewProviderImpl();
}
