namespace Quorvel.Games.Lumivex.Runtime.Level;

public static class TrackGrid
{
    public const float SizeOneCell = 1.5f;

    public static Vector3 RowCenter(int row) => new(0, 0, row * SizeOneCell);

    /// <summary>The centre of a piece that covers <paramref name="width"/> lanes from its cell to the right.</summary>
    public static Vector3 GetPosition(int rowNumber, int cellNumber, int width) =>
        RowCenter(rowNumber) with
        {
            X = (cellNumber - 1 + (width - 1) / 2f) * SizeOneCell,
        };
}
