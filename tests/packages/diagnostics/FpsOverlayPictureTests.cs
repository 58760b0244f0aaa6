/*
 * Takes a picture of the frame-rate overlay on the game's one root canvas, after two seconds of
 * running and a drag across the screen.
 */
using Quorvel.Games.Lumivex.Content.Services;

namespace Lumivex.Tests.Packages.Diagnostics;

[Collection(Display.Name)]
public sealed class FpsOverlayPictureTests
{
    [Fact]
    public void The_overlay_stands_over_the_game()
    {
        using var game = new TestGame();
        FpsOverlay.Template.Instantiate(game.Scene.Roots.Single(root => root.Get<Canvas>() is not null).Transform);
        game.RunSeconds(2);
        game.Drag(new(240, 1600), new(900, 1300));
        game.TakePicture("fps-overlay");
    }
}
