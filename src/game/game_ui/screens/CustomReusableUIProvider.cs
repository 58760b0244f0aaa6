/*
 * Adds a star panel and its text to the package's shared UI references; both are optional, so
 * readers must check for null.
 */
using Packages.Scripts.Runtime.Screens;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens;

public interface CustomReusableUIProvider : ReusableUIProvider
{
    SceneObject? PanelStarNumber { get; }
    UiText? TextStarNumber { get; }
}

public sealed class CustomReusableUIProviderComponent : ReusableUIProviderComponent, CustomReusableUIProvider
{
    public SceneObject? PanelStarNumber { get; init; }
    public UiText? TextStarNumber { get; init; }
}
