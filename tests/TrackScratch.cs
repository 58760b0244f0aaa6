/*
 * Plays short tracks made for the purpose and leaves its results as console lines and pictures.
 * Places builds ten locations and photographs a run through each, Pieces takes close views of
 * track pieces with the canvases hidden, and Crowds measures how squads of different sizes get
 * past a piece. The first two feed their rows through At, which puts them into a remote config,
 * while Crowds uses TestGame.OnTrack. The shared collection keeps these runs from overlapping with
 * other tests that open a window.
 */
using Lumivex.Tests.Desktop;
using Quorvel.Games.Lumivex.Content.Locations;

namespace Lumivex.Tests;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
public sealed class TrackScratch
{
    /// <summary>
    /// Rows are parted by single spaces. At splits on each space, so a doubled one would hand
    /// TrackNotation an empty row.
    /// </summary>
    static readonly string[] Tracks =
    [
        ". . +12|x2 . saw|spikes . key|bomb . fight12 . crystal|-5 . jump _ . button|. . wall . . .",
        ". . triangle|cross . stick|turnstile . capsules|doubletriangle . /2|+8 . . . . . . .",
        ". . button|jump . wall|fight25 . saw:2|_|. . spikes:3|_|_ . x3:3|_|_ . . . .",
        ". . bomb|key . crystal|saw . . . .",
    ];

    /// <summary>
    /// Serializes the rows as the "levels" of remote-config.json, so the game gets this track from
    /// its config file and the level number is chosen separately.
    /// </summary>
    static TestGame At(int level, string rows) =>
        TestGame.AtLevel(
            level,
            new()
            {
                Files = new()
                {
                    ["remote-config.json"] = System.Text.Json.JsonSerializer.Serialize(
                        new { levels = TrackNotation.LevelSet(rows.Split(' ')) }
                    ),
                },
            }
        );

    [Fact]
    public void Places()
    {
        for (var i = 0; i < 10; i++)
        {
            // Times the building of the template alone, before any game is started. The line
            // printed below adds triangles and vertices for up to three children after the first,
            // with indices divided by 3 to count triangles.
            var w = System.Diagnostics.Stopwatch.StartNew();
            var tree = LocationCatalogue.All[i].Template.Build();
            Console.WriteLine(
                $"{tree.Name} {w.ElapsedMilliseconds} ms "
                    + string.Join(
                        " ",
                        tree.Transform.Children.Skip(1)
                            .Take(3)
                            .Select(c =>
                                c.SceneObject.Get<MeshRenderer>()?.Mesh is { } m
                                    ? $"{m.SubMeshes.Sum(s => s.Count) / 3}t/{m.Vertices.Count}v"
                                    : ""
                            )
                    )
            );
            // Visits levels 2, 12, 22 and so on up to 92, while the four tracks repeat: i = 5
            // plays level 52 with the second track.
            using var game = At(i * 10 + 2, ". +14 . "+Tracks[i % 4]+" . . . . . . .");
            game.Tap();
            
            game.RunToRow(3 + i % 3 * 0);
            game.TakePicture("loc" + i);
        }
    }

    static readonly string[] Close =
    [
        "+12|-5 . /2|x3",
        "saw|spikes . bomb|fight9",
        "key|crystal . jump|button",
        "wall|triangle . doubletriangle|capsules",
        "cross|turnstile . stick|stick",
    ];

    [Fact]
    public void Pieces()
    {
        for (var i = 0; i < 5; i++)
        {
            using var game = At(2, ". " + Close[i] + " . .");
            var cam = Camera.MainOf(game.Scene)!;
            // Switches off the root objects that hold a canvas, so the interface does not cover
            // the pieces in the picture.
            foreach (var r in game.Scene.Roots)
                if (r.Get<Canvas>() is not null)
                    r.SetActive(false);
            cam.Transform.Position = new(-0.75f, 4.2f, -3.2f);
            cam.Transform.Rotation = Quaternion.Euler(34, 0, 0);
            cam.FieldOfView = 52;
            game.RunFrames(20);
            game.TakePicture("p" + i);
        }
    }

    [Fact]
    public void Crowds()
    {
        // The first entry, a bare ".", puts no piece on the track and so gives a baseline to
        // compare the others with.
        foreach (var piece in ". triangle doubletriangle cross stick capsules turnstile".Split(' '))
        {
            var line = piece.PadRight(16);
            foreach (
                var (n, borders) in new[]
                {
                    (5, false),
                    (37, false),
                    (12, true),
                    (25, true),
                    (37, true),
                    (60, true),
                    (100, true),
                    (160, true),
                    (250, true),
                }
            )
            {
                // The gate makes up the difference from 5, so a run for 37 has "+32" and one for 5
                // has "+0". The piece comes twice, with three plain rows between.
                using var game = TestGame.OnTrack(
                    $". +{n - 5} . . {piece} . . . {piece} . . . . . .",
                    hasBorders: borders
                );

                game.Tap();
                float lag = 0;
                // The condition also does the measuring: each check keeps the largest distance in
                // Z from the squad's position back to its rearmost unit. With no units left it
                // skips this, as Min would have nothing to work on. The run ends when the squad is
                // gone or has passed Z 19.
                game.RunUntil(
                    () =>
                    {
                        if (game.Units > 0)
                            lag = MathF.Max(
                                lag,
                                game.Squad.Squad.Position.Z
                                    - game.Squad.UnitControllers.Min(u => u.UnitTransform.Position.Z)
                            );
                        return game.Units == 0 || game.Squad.Squad.Position.Z > 19;
                    },
                    maxSeconds: 30
                );
                // Reads as size, "b" if there were borders, then the units left: "37b>30" means 37
                // with borders ended as 30.
                line += $"{n}{(borders ? "b" : "")}>{game.Units} (lag {lag:0.0})  ";
            }
            Console.WriteLine(line);
        }
    }
}
