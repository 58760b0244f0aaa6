using Quorvel.Games.Lumivex.Runtime.Level.MeshMaker;

namespace Lumivex.Tests.Game.Levels;

/// <summary>What the game lacks for drawing: an upright surface across the track, a cursor, and the wiring.</summary>
internal static class DrawingBoard
{
    public const int Dots = 12;

    public static TestGame Start()
    {
        var game = TestGame.OnTrack(TrackNotation.Plain(rows: 8));
        game.Scene.Add(Node("Board", Trigger.Box(new(20, 20, 0.2f))).OnLayer(Layers.DrawingSurface).At(0, 0, 0.1f));

        var ring = game.Get<SimpleCursor.Factory>().Create(Dots, CurveBuilderImpl.LineRadius);
        var node = CurveBuilderImpl.CreateCursor();
        var builder = game.Get<CurveBuilderImpl>();
        builder.UseCursor(
            game.Get<MeshCursorImpl.Factory>().Create(node, CurveBuilderImpl.GetPointsFromCursor(node, ring)),
            ring
        );

        // On the game's own pointer surface, the end of the first stroke would count as the tap that starts the run.
        game.Find("Canvas").With(Element("Easel", new PlayerRulesImpl().As(out var easel)).Stretched());
        var detector = game.Container.Create<TouchMeshDetectorImpl>(easel);
        detector.Initialize();
        detector.OnTouchBegin += builder.MoveCursor;
        detector.OnDrag += builder.MoveCursor;
        detector.OnTouchStopEvent += builder.MoveCursorEnd;
        return game;
    }

    /// <summary>Most of a circle, so that the stroke runs in every direction.</summary>
    public static Vector2[] Loop(Vector2 centre) => Outlines.Arc(230, from: -50, to: 260, segments: 40, centre);

    public static void Draw(this TestGame game, params Vector2[] pixels)
    {
        game.Host.Input.Push(PointerAction.Down, pixels[0]);
        foreach (var pixel in pixels)
        {
            game.Host.Input.Push(PointerAction.Move, pixel);
            game.RunFrames(1);
        }
        game.Host.Input.Push(PointerAction.Up, pixels[^1]);
        game.RunFrames(2);
    }
}
