/*
 * Checks the two layouts that place units: rings round a centre and rows of a grid.
 */
namespace Lumivex.Tests.Game.Core;

public sealed class FormationTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(7, 2, 1, 6)]
    [InlineData(8, 4, 1, 6, 1)]
    [InlineData(70, 10, 1, 6, 12, 18, 25, 8)]
    public void Rings_fill_from_the_centre(int count, int width, params int[] ringSizes)
    {
        var formation = new DiamondFinishSquadCirclePositionImpl();

        Assert.Equal(width, formation.SpawnCirclePoints(0.2f, count));
        // Rounding distance over spacing gives the ring number, and CountBy keeps first-seen
        // order, so points must come ring by ring. Eight points split 1, 6, 1.
        Assert.Equal(
            ringSizes,
            formation.Positions.CountBy(place => MathF.Round(place.Length() / 0.2f)).Select(ring => ring.Value)
        );
        Assert.Equal(count, formation.Positions.Distinct().Count());
    }

    [Fact]
    public void A_grid_centres_each_row()
    {
        var grid = new SquadSpawnPointCreatorImpl();

        Assert.Equal(
            [new(9, 0, -1), new(10, 0, -1), new(11, 0, -1), new(9.5f, 0, 0), new(10.5f, 0, 0)],
            grid.CalculateUnitPoints(new(10, 0, 0), 3.5f, 0, 5, 0.75f, 0.25f)
        );
        // Takes no arguments and continues the grid just calculated: the sixth place is a full
        // row's third column.
        Assert.Equal(new(11, 0, 0), grid.CalculateNewUnitPosition());
    }
}
