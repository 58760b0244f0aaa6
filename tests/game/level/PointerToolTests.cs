/*
 * Checks the drag detector and the two ways in which the tutorial's dimming singles something out,
 * by lifting a UI element or by changing the layer of a piece's parts. The dimming tests record
 * the state, select, compare, deselect and compare again. xUnit builds a new instance for each
 * test, so no game is shared between them, and Dispose ends it.
 */
namespace Lumivex.Tests.Game.Levels;

public sealed class PointerToolTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnTrack(". . . .");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Drags_become_points_on_the_drawing_layer_until_the_run_starts()
    {
        _game.Scene.Add(Node("Board", Trigger.Box(new(20, 20, 0.2f))).OnLayer(Layers.DrawingSurface).At(0, 0, 2.1f));
        var points = new List<Vector3>();
        _game.Get<TouchMeshDetector>().OnDrag += points.Add;

        _game.Swipe(Side.Right);
        Assert.Equal(4, points.Count);
        // The board is 0.2 deep and centred at z = 2.1, so its near face, where the points must
        // land, is at 2.
        Assert.All(points, point => Assert.Equal(2, point.Z, 0.01));

        _game.Tap();
        // Clearing after the tap discards whatever the first swipe and the tap reported, which
        // leaves the second swipe alone to be judged.
        points.Clear();
        _game.Swipe(Side.Right);
        Assert.Empty(points);
    }

    [Fact]
    public void An_element_lifted_above_the_dimming_keeps_its_place_and_returns()
    {
        var dimming = _game.Get<TutorialBlackScreenController>();
        var button = _game.Find("ButtonSettings").Rect;
        var (parent, index, center) = (button.Parent, button.SiblingIndex, button.ScreenRect.Center);

        dimming.SetBlackScreen();
        dimming.SelectUIElement(button);
        Assert.Same(_game.Get<TutorialScreenSettings>().TutorialScreenObject.Transform, button.Parent);
        Assert.InRange(Vector2.Distance(center, button.ScreenRect.Center), 0, 0.1f);

        dimming.UnSelectUIElement();
        Assert.Equal((parent, index), (button.Parent, button.SiblingIndex));
    }

    [Fact]
    public void A_selected_piece_lends_its_parts_to_the_default_layer()
    {
        var dimming = _game.Get<TutorialBlackScreenController>();
        var piece = Node("Piece").OnLayer(Layers.Tiles).With(Node("Part").OnLayer(Layers.Tiles).As(out var part));

        dimming.SelectGameElement(piece.Transform);
        // The piece keeps its own layer while it is selected; its child is what changes.
        Assert.Equal((Layers.Tiles, Layers.Default), (piece.Layer, part.Layer));
        dimming.UnSelectGameElement();
        Assert.Equal(Layers.Tiles, part.Layer);
    }
}
