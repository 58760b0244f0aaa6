namespace Quorvel.Games.Lumivex.Runtime.Utilities;

public static class RainbowColor
{
    /// <summary>Goes once round the hue wheel, from red at step 0 to red at the last step.</summary>
    public static Color Rainbow(int numOfSteps, int step)
    {
        var hue = step / (float)numOfSteps * 6;
        var sector = (int)hue;
        var rising = hue - sector;
        return (sector % 6) switch
        {
            0 => new(1, rising, 0),
            1 => new(1 - rising, 1, 0),
            2 => new(0, 1, rising),
            3 => new(0, 1 - rising, 1),
            4 => new(rising, 0, 1),
            5 => new(1, 0, 1 - rising),
            _ => Color.Black,
        };
    }
}
