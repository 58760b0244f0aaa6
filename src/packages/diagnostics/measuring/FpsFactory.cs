/*
 * Finds the first scene object tagged FPSPanel and returns its component's presenter as the
 * interface asked for. A missing panel or component is fatal, but the result is null while the
 * component has no presenter, so call this after the panel's OnCreated.
 */
namespace Quorvel.Packages.Views.FPS.Runtime.Measuring;

public static class FpsFactory
{
    public const string PanelTag = "FPSPanel";

    public static T? Create<T>()
        where T : class
    {
        if (Host.Current.Scene.FindWithTag(PanelTag) is not [var panel, ..])
            throw Utils.LogAndCrash("FPSPanel is not found on current scene.");
        var component =
            panel.Get<FpsDataSourceComponent>()
            ?? throw Utils.LogAndCrash($"{nameof(FpsDataSourceComponent)} is not found on {panel.Name}.");
        return component.FpsDataSourcePresenter as T;
    }
}

public static class FpsDataSourceFactory
{
    public static FpsDataSource? Create() => FpsFactory.Create<FpsDataSource>();
}

public static class FpsDataSourceInteractorFactory
{
    public static FpsDataSourceInteractor? Create() => FpsFactory.Create<FpsDataSourceInteractor>();
}
