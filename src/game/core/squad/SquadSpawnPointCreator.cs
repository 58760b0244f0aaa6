/*
 * Computes places in rows, each row centred across the track on the start position.
 * CalculateUnitPoints stores the layout, and CalculateNewUnitPosition extends it by one place per
 * call, so the former has to come first.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Lays a squad out in centred rows.</summary>
public interface SquadSpawnPointCreator
{
    Vector3[] CalculateUnitPoints(
        Vector3 startPosition,
        float maxWeight,
        float maxHeight,
        int count,
        float sizeDiameter,
        float distanceBetweenUnits
    );

    /// <summary>The place for one more unit in the last layout.</summary>
    Vector3 CalculateNewUnitPosition();
}

public sealed class SquadSpawnPointCreatorImpl : SquadSpawnPointCreator
{
    private Vector3 _startPosition;
    private float _step;
    private int _perRow = 1;
    private int _count;

    public Vector3[] CalculateUnitPoints(
        Vector3 startPosition,
        float maxWeight,
        float maxHeight,
        int count,
        float sizeDiameter,
        float distanceBetweenUnits
    )
    {
        (_startPosition, _count, _step) = (startPosition, count, sizeDiameter + distanceBetweenUnits);
        // At least one per row, even when a step is wider than the row: a width of 1 and a step of
        // 0.3 give 3.
        _perRow = Math.Max(1, (int)(maxWeight / _step));
        return [.. Enumerable.Range(0, count).Select(PlaceOf)];
    }

    /// <summary>
    /// The old count is the index, but the count has already grown when PlaceOf runs, so the new
    /// place is centred as part of its row. Places handed out earlier are not recomputed.
    /// </summary>
    public Vector3 CalculateNewUnitPosition() => PlaceOf(_count++);

    private Vector3 PlaceOf(int index)
    {
        var (row, column) = Math.DivRem(index, _perRow);
        var rows = MathF.Ceiling(_count / (float)_perRow);
        // A last row that is not full is centred by its own size: of 5 units in rows of 3, the
        // last two stand half a step either side.
        var inRow = Math.Min(_count - row * _perRow, _perRow);
        return _startPosition + _step * new Vector3(column - (inRow - 1) / 2f, 0, row - rows / 2);
    }
}
