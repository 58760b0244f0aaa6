/*
 * Lists the buttons and the progress bar object that the start screen needs beyond the package's
 * own. CustomStartScreenImpl reads them without null checks, and the component marks each one as
 * required and fixes it at creation.
 */
using Packages.Scripts.Runtime.Screens;

namespace Quorvel.Games.Lumivex.Runtime.UI.Screens;

public interface CustomStartScreenReferenceHolder : StartScreenReferenceHolder
{
    Button ShopButton { get; }
    Button DailyButton { get; }
    Button SquadUpButton { get; }
    Button IncomeUpButton { get; }
    SceneObject LocationProgressBarSceneObject { get; }
}

public sealed class CustomStartScreenReferenceHolderComponent
    : StartScreenReferenceHolderComponent,
        CustomStartScreenReferenceHolder
{
    public required Button ShopButton { get; init; }
    public required Button DailyButton { get; init; }
    public required Button SquadUpButton { get; init; }
    public required Button IncomeUpButton { get; init; }
    public required SceneObject LocationProgressBarSceneObject { get; init; }
}
