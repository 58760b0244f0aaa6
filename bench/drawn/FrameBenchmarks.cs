/*
 * Measures drawn frames during a run, in the shop and on the start screen, and counts the draw
 * calls of a crowd. Running first looks for the location with the slowest median frame and the
 * skin with the most triangles, then uses them for its limits. Run and DrawCalls both take their
 * game from Squad, so they begin at the same point of the same track. The window and renderer are
 * shared between measurements, while each one has a game of its own.
 */
using Packages.Scripts.Runtime.Products;
using Quorvel.Games.Lumivex.Content.Locations;
using Quorvel.Games.Lumivex.Content.Runner;
using Quorvel.Games.Lumivex.Content.Skins;
using Quorvel.Games.Lumivex.Desktop.Rendering;
using Quorvel.Games.Lumivex.Desktop.Windowing;

namespace Lumivex.Bench;

/// <summary>Whole frames in a window: input, game, drawing and presenting.</summary>
internal sealed class FrameBenchmarks(GameWindow window, SceneRenderer renderer)
{
    /// <summary>
    /// In milliseconds: at 60 pictures a second, one has 1000 / 60, or about 16.7.
    /// </summary>
    private const double FrameBudget = 16.7;
    private const int LevelsPerLocation = 10;

    /// <summary>A piece beside the squad in two rows of three, and nothing in its way.</summary>
    private static readonly string BusyTrack = TrackNotation.LevelSet(
        Enumerable.Repeat(". saw|. x2|. . bomb|. spikes|. +5|. . key|.", 6).SelectMany(rows => rows.Split(' '))
    );

    public IEnumerable<Result> Running()
    {
        // A one-second run in each location is enough to rank them; the longer runs below give the
        // reported figures.
        var location = Enumerable
            .Range(0, LocationCatalogue.All.Length)
            .MaxBy(location => Run(location, units: 100, seconds: 1).Frames.Percentile(50));
        // The index is kept beside the skin because Squad takes a number and not a skin.
        var heaviestSkin = SkinCatalogue.All.Index().MaxBy(skin => TrianglesInCrowd(skin.Item)).Index;
        var (few, usual, many) = (Run(location, 5), Run(location, 100), Run(location, 300));

        yield return new($"Median frame, 100 units in the dearest location ({location})", usual.Median, "ms");
        yield return new("95 % of those frames", usual.Frames.Percentile(95), "ms", FrameBudget);
        yield return new(
            "95 % of frames, the same in the heaviest skin",
            Run(location, 100, skin: heaviestSkin).Frames.Percentile(95),
            "ms",
            FrameBudget
        );
        yield return new("Median frame, 5 units", few.Median, "ms");
        yield return new("Median frame, 300 units", many.Median, "ms");
        yield return new("300 units against 5", many.Median / few.Median, "x", Limit: 2.5);
        yield return new("Draw calls, 5 units", DrawCalls(location, 5), "");
        // The limit is measured too: 300 units may not need more draw calls than 5 do, so a draw
        // call for each unit would miss it.
        yield return new("Draw calls, 300 units", DrawCalls(location, 300), "", Limit: DrawCalls(location, 5));
    }

    public IEnumerable<Result> Shop()
    {
        using var play = new Playback(TestGame.AtLevel(3), window, renderer);
        var catalogue = play.Game.Get<ProductsContainer>();
        // This counts on the skins being the first products in the container.
        foreach (var skin in catalogue.Products.Take(SkinCatalogue.All.Count))
            catalogue.SetBoughtProduct(skin.GroupId, skin.Id, true);
        // The button cannot be reached from the first frame on, so the tap has to wait for it.
        play.Until(() => play.Game.CanReach("ButtonShop"));
        play.Tap(play.Game.Find("ButtonShop").Rect.ScreenRect.Center);
        // The opening is played apart, so its slow frames stay out of the percentile of the six
        // seconds that follow.
        var opening = play.Seconds(1.5f);
        return
        [
            new("Longest frame while the shop first opens, all skins owned", opening.Max(), "ms"),
            new("95 % of frames in that shop", play.Seconds(6).Percentile(95), "ms", FrameBudget),
        ];
    }

    public IEnumerable<Result> StartScreen()
    {
        using var play = new Playback(TestGame.AtLevel(3), window, renderer);
        var frames = play.Seconds(3);
        return
        [
            new("95 % of frames on the start screen", frames.Percentile(95), "ms"),
            new(
                "Allocated per drawn frame on the idle start screen",
                Timing.BytesPerCall(() => play.Frame()),
                "bytes",
                0
            ),
        ];
    }

    private static int TrianglesInCrowd(Skin skin) =>
        skin.Body.Build().RequireComponent<SkinnedRenderer>().LightMesh.TriangleCount;

    private static TestGame Squad(int location, int units, int skin = 0)
    {
        // Location 0 gives level 1 and location 2 gives level 2 * 10 + 1 = 21, the first of its
        // ten.
        var game = TestGame.WithLevels(BusyTrack, level: location * LevelsPerLocation + 1);
        var catalogue = game.Get<ProductsContainer>();
        // The same number picks the product and is passed on as the skin, so products and skin
        // catalogue must run in the same order.
        catalogue.SetActiveProduct(catalogue.Products[skin].TypeId, skin);
        game.Tap();
        game.RunToRow(1);
        game.Squad.AddUnits(units - game.Units);
        game.RunSeconds(2);
        return game;
    }

    private Stretch Run(int location, int units, float seconds = 8, int skin = 0)
    {
        using var play = new Playback(Squad(location, units, skin), window, renderer);
        var frames = play.Seconds(seconds);
        // Fewer units would draw faster, so a run that lost some is refused rather than reported.
        return play.Game.Units == units
            ? new(frames)
            : throw new InvalidOperationException($"{play.Game.Units} of {units} units are left.");
    }

    /// <summary>At one and the same spot of the track.</summary>
    private int DrawCalls(int location, int units)
    {
        // The game takes no frame between the two draws, so both show the same moment.
        using var game = Squad(location, units);
        renderer.Draw(game.Scene, GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        renderer.Settle();
        renderer.Draw(game.Scene, GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        return renderer.DrawCalls;
    }

    private sealed record Stretch(List<double> Frames)
    {
        /// <summary>
        /// For an even count this is the lower middle value: of 4 frames, index 2 - 1 = 1 is the
        /// second smallest. An empty list would throw.
        /// </summary>
        public double Median => Frames.Percentile(50);
    }
}
