/*
 * Names the scene objects that the custom fail screen needs beyond the package's own.
 * CustomFailScreenImpl reads the figure seat and the three buttons through the interface; the
 * component supplies the values, which can be set only while it is being created. A new reference
 * therefore has to be added to both types.
 */
using Packages.Scripts.Runtime.Screens;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens;

public interface CustomFailScreenReferenceHolder : FailScreenReferenceHolder
{
    /// <summary>Where the figure of the skin in use sits.</summary>
    SceneObject FigureSeat { get; }
    Button SkipButton { get; }
    Button RestartButton { get; }
    Button RestartNoAdsButton { get; }
    /// <summary>
    /// From here on a reference may be null, so a reader has to check it before use.
    /// </summary>
    SceneObject? LifePanel { get; }
    SceneObject? Heart { get; }
    UiText? AmountLifeCounter { get; }
    SceneObject? FirstHintSceneObject { get; }
    SceneObject? SecondHintSceneObject { get; }
    SceneObject? ThirdHintSceneObject { get; }
    Image? LifePanelImage { get; }
    Sprite? LifePanelDefaultSubstrate { get; }
    Sprite? LifePanelTimerSubstrate { get; }
    UiText? LifePanelTimer { get; }
    SceneObject? DeactiveHintsSceneObject { get; }
}

public sealed class CustomFailScreenReferenceHolderComponent
    : FailScreenReferenceHolderComponent,
        CustomFailScreenReferenceHolder
{
    /// <summary>
    /// The required members must be given by code that creates the component, or it does not
    /// compile.
    /// </summary>
    public required SceneObject FigureSeat { get; init; }
    public required Button SkipButton { get; init; }
    public required Button RestartButton { get; init; }
    public required Button RestartNoAdsButton { get; init; }
    public SceneObject? LifePanel { get; init; }
    public SceneObject? Heart { get; init; }
    public UiText? AmountLifeCounter { get; init; }
    public SceneObject? FirstHintSceneObject { get; init; }
    public SceneObject? SecondHintSceneObject { get; init; }
    public SceneObject? ThirdHintSceneObject { get; init; }
    public Image? LifePanelImage { get; init; }
    public Sprite? LifePanelDefaultSubstrate { get; init; }
    public Sprite? LifePanelTimerSubstrate { get; init; }
    public UiText? LifePanelTimer { get; init; }
    public SceneObject? DeactiveHintsSceneObject { get; init; }
}
