/*
 * Exposes a screen template's begin and retry buttons through an interface; both must be supplied
 * when the component is created.
 */
namespace Quorvel.Games.Lumivex.Runtime.UI.Screens;

public interface FerrowindGameScreen
{
    Button BeginLevelButton { get; }
    Button RetryLevelButton { get; }
}

public sealed class GameScreenTemplateComponent : Component, FerrowindGameScreen
{
    public required Button BeginLevelButton { get; init; }
    public required Button RetryLevelButton { get; init; }
}
