/*
 * Checks what a track's text turns into before any run starts: the end pieces, the borders, the
 * movable tiles and the pieces in the middle cell. The tests build a game and read positions from
 * the scene's roots or from the builder's list of tiles. A cell measures 1.5 units, and the lanes
 * are centred on x = -1.5, 0 and 1.5. A blank level, a box set down by hand and the drifting water
 * are checked as well.
 */
using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Lumivex.Tests.Game.Levels;

public sealed class LevelBuilderTests
{
    /// <summary>
    /// The finish moves back by one cell of 1.5 with each row, so 4 rows give 6 and 5 give 7.5. The
    /// borders stay at 1.5 for both and move on by a cell at 6 rows.
    /// </summary>
    [Theory]
    [InlineData(". . . .", 6, 1.5f)]
    [InlineData(". . . . .", 7.5f, 1.5f)]
    [InlineData(". . . . . .", 9, 3)]
    public void The_ends_and_the_borders_follow_the_number_of_rows(string rows, float finishZ, float borderZ)
    {
        using var game = TestGame.OnTrack(rows);

        Assert.Equal([new(0, 0.016f, -0.9f)], PlacesOf("StartLine"));
        Assert.Equal([new(-1.15f, 1, borderZ), new(1.15f, 1, borderZ)], PlacesOf("Border"));
        Assert.Equal([new(0, 0, finishZ)], PlacesOf("FinishBlock"));
        Assert.Equal([new(0, 0, finishZ + 0.75f)], PlacesOf("FillingFinish"));

        IEnumerable<Vector3> PlacesOf(string name) =>
            game.Scene.Roots.Where(root => root.Name == $"{name}(Clone)").Select(root => root.Transform.Position);
    }

    /// <summary>
    /// A wide piece hides the cells it reaches over: a saw of width 2 takes the key's place and
    /// leaves the bomb, while width 3 takes both. A gap hides nothing, so the bomb stays even
    /// beside a gap of width 3. The middle cell is not listed as a tile.
    /// </summary>
    [Theory]
    [InlineData("saw|key|bomb", "Saw -1.5", "Bomb 0")]
    [InlineData("saw:2|key|bomb", "Saw -1.5", "Bomb 0")]
    [InlineData("saw:3|key|bomb", "Saw -1.5")]
    [InlineData("_:3|key|bomb", "Bomb 0")]
    [InlineData("_|saw:2|bomb")]
    public void The_outer_pieces_that_nothing_covers_become_tiles(string row, params string[] tiles)
    {
        using var game = TestGame.OnTrack($". {row}");
        game.RunSeconds(0.2f);

        Assert.Equal(
            tiles,
            game.Get<LevelBuilder>()
                .MovableObject.Select(tile => tile.Transform)
                .Select(tile =>
                    FormattableString.Invariant(
                        $"{tile.SceneObject.Name.Replace("Obstacle", "").Replace("(Clone)", "")} {tile.Position.X}"
                    )
                )
        );
    }

    /// <summary>
    /// A piece of width 2 that begins in the middle cell covers the lanes at 0 and 1.5, so its
    /// centre is at 0.75.
    /// </summary>
    [Theory]
    [InlineData("saw", "SawObstacle", 0)]
    [InlineData("_|saw:2|_", "SawObstacle", 0.75f)]
    [InlineData("_|jump:2|_", "Jump", 0.75f)]
    [InlineData("+5", "Gate", 0)]
    [InlineData("fight3", "EnemySquad", 0)]
    [InlineData("_|spikes:2|_", "SpikesObstacle", 0.75f)]
    public void A_piece_in_the_middle_cell_stands_in_its_row_over_the_lanes_it_covers(string row, string piece, float x)
    {
        using var game = TestGame.OnTrack($". {row} {row}");

        Assert.Equal(
            [new(x, 0, TrackGrid.SizeOneCell), new(x, 0, 2 * TrackGrid.SizeOneCell)],
            game.Scene.Roots.Where(root => root.Name == $"{piece}(Clone)").Select(root => root.Transform.Position)
        );
    }

    [Fact]
    public void A_blank_level_has_three_open_cells_a_row() =>
        Assert.Equal([3, 3], new Level(rowsCount: 2).Rows.Select(row => row.Obstacles.Count(cell => cell is null)));

    [Fact]
    public void A_box_stands_in_the_way()
    {
        using var game = TestGame.OnTrack(". . . .");
        game.Get<ObstaclesCreator>().CreateBoxController().Transform.Position = TrackGrid.RowCenter(1);
        game.RunFrames(2);

        Assert.Contains(
            PhysicsQueries.OverlapSphere(TrackGrid.RowCenter(1) + Vector3.Up * 0.3f, 0.1f),
            collider => collider.SceneObject.Name == "Crate"
        );
    }

    [Fact]
    public void The_water_flows_by_one_repeat_in_forty_seconds()
    {
        using var game = TestGame.OnTrack(".");
        var water = game.Find("Surroundings/Water").RequireComponent<Renderer>();
        var start = water.TextureOffset;
        game.RunSeconds(4);

        // Four of forty seconds are a tenth of a repeat, hence 0.1 along x. No tap comes first, so
        // the water has to flow before the run.
        Assert.InRange(Vector2.Distance(start + new Vector2(0.1f, 0), water.TextureOffset), 0, 0.001f);
    }
}
