/*
 * Gives the game screen its references to the game's own panel, buttons and amount texts, on top
 * of those the package defines. Each one may be left out, so a reader has to check for null.
 */
using Packages.Scripts.Runtime.Screens;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens;

public interface CustomGameScreenReferenceHolder : GameScreenReferenceHolder
{
    SceneObject? GamePanel { get; }
    SceneObject? ButtonEraser { get; }
    SceneObject? ButtonEraserAdd { get; }
    UiText? RubbersAmountUI { get; }
    SceneObject? ButtonHint { get; }
    SceneObject? ButtonHintAdd { get; }
    UiText? HintsAmountUI { get; }
    SceneObject? LevelMapButton { get; }
}

public sealed class CustomGameScreenReferenceHolderComponent
    : GameScreenReferenceHolderComponent,
        CustomGameScreenReferenceHolder
{
    /// <summary>
    /// Left unset, a member stays null without any error at creation.
    /// </summary>
    public SceneObject? GamePanel { get; init; }
    public SceneObject? ButtonEraser { get; init; }
    public SceneObject? ButtonEraserAdd { get; init; }
    public UiText? RubbersAmountUI { get; init; }
    public SceneObject? ButtonHint { get; init; }
    public SceneObject? ButtonHintAdd { get; init; }
    public UiText? HintsAmountUI { get; init; }
    public SceneObject? LevelMapButton { get; init; }
}
