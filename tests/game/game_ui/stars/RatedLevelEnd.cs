/*
 * Sets up the stage shared by StarTests and StarPictureTests. The constructor plays a short track
 * until the next-level button can be reached, clears the screen, then creates the star builder and
 * controller, the rating and the restart buttons, in the order in which each needs the former.
 * Tests drive these parts through the properties and read landed stars from Collected; disposing
 * this object disposes the game.
 */
using Quorvel.Games.Lumivex.Content.Rating;
using Quorvel.Games.Lumivex.Content.Ui;
using Quorvel.Games.Lumivex.Runtime.UI.RestartButtons;
using Quorvel.Games.Lumivex.Runtime.UI.Stars;
using Quorvel.Packages.Localization;

namespace Lumivex.Tests.Game.GameUi.Stars;

/// <summary>A finished level whose screen carries rating stars in place of its decorative ones.</summary>
internal sealed class RatedLevelEnd : IDisposable
{
    private readonly Transform _row;

    public RatedLevelEnd()
    {
        Game.Tap();
        Game.RunToEnd();
        Game.RunUntil(() => Game.CanReach("ButtonNextLevel"));
        // The last child is left active; only those before it are hidden.
        foreach (var star in Game.Find("LevelCompleted").Transform.Children.SkipLast(1))
            star.SceneObject.SetActive(false);
        Game.Find("PanelKeysGlobal").SetActive(false);

        var screen = Game.Find("FinalScreen")
            .With(
                StarsLayout.Counter().At(-400, 866).As(out var counter),
                Element("StarRow").At(0, 520).As(out var row)
            );
        _row = row.Transform;
        Target = counter.Transform.RequireChild("Target").SceneObject.Rect;

        var builder = Game.Container.Create<FinalStarsBuilderImpl>(StarsLayout.Panel, _row);
        Stars = Game.Container.Create<FinalStarsControllerImpl>(builder.FinalStarsPanelView, builder, Target);
        // Adds the worth of the landed star and writes the new total in one step: with 1 collected
        // and a worth of 1, the text becomes "2".
        Stars.OnStarFinished += worth => counter.Text.Text = $"{Collected += worth}";
        Builder = builder;

        var button = RestartButtonLayout.In(Game.Get<ILocalizedUI>());
        Buttons = Game.Container.Create<RestartButtonsViewImpl>(button, screen.Transform);
        Rating = new(Stars);
        Rating.Initialize();
        Presenter = Game.Container.Create<RestartButtonsPresenterImpl>(Buttons, Rating);
        Presenter.Initialize();
    }

    public TestGame Game { get; } = TestGame.OnTrack(". .");
    public UiRect Target { get; }
    public FinalStarsBuilderImpl Builder { get; }
    public FinalStarsControllerImpl Stars { get; }
    public StarsPresenterImpl Rating { get; }
    public RestartButtonsView Buttons { get; }
    public RestartButtonsPresenterImpl Presenter { get; }
    public int Collected { get; private set; }

    /// <summary>
    /// Replaces the panel's stars with single ones. It hides the former first and moves the shared
    /// row from height 520 to 617, where it stays. A count of 4 throws ArgumentOutOfRangeException.
    /// </summary>
    public Star[] Spawn(int count)
    {
        Stars.HideStars();
        _row.SceneObject.At(0, 617);
        return Game.Container.Create<StarsSpawnerImpl>(StarsLayout.Single, _row).InstantiateStars(count);
    }

    public void Dispose() => Game.Dispose();
}
