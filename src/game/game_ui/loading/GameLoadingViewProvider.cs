/*
 * Looks up the loading view once, in the constructor, by the name of its holder object, and then
 * hands out that same view.
 */
using Quorvel.Games.Lumivex.Runtime.UI.Failure;
using Quorvel.Games.Lumivex.Runtime.Utilities;

namespace Quorvel.Games.Lumivex.Runtime.UI.Loading;

public interface GameLoadingViewProvider
{
    GameLoadingView GameLoadingView { get; }
}

public sealed class GameLoadingViewProviderImpl : GameLoadingViewProvider
{
    public const string HolderName = "LoadingScreenReferenceHolder";

    public GameLoadingViewProviderImpl()
    {
        // The managers lookup runs only when the current scene has no object of this name.
        if (Host.Current.Scene.Find(HolderName) is not { } holder)
            ManagersSceneObjectUtils.FindManagersSceneObject(HolderName, out holder);
        GameLoadingView =
            holder.Get<GameLoadingView>() ?? throw RuntimeUtils.LogAndCrash("GameLoadingView is not found");
    }

    public GameLoadingView GameLoadingView { get; }
}
