using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Quorvel.Games.Lumivex.Runtime.Level;

public static class LevelChoice
{
    private const int NeverRepeatedLevels = 2;

    /// <summary>After the last level the set repeats, without its opening levels.</summary>
    public static int GetCurrentLevel(int level, int maxLevels) =>
        level < maxLevels ? level : level % (maxLevels - NeverRepeatedLevels) + NeverRepeatedLevels;

    /// <summary>An unsound remote set gives way to the built-in one: it would stop the game at every start.</summary>
    internal static LevelConverterNamespace.Level Of(
        int counter,
        string remoteSet,
        string builtInSet,
        LevelBuilderSettings settings
    )
    {
        var reader = new LevelSetReader(type => MaxWidthOf(type, settings));
        try
        {
            return Pick(reader.Read(remoteSet));
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"The level set is refused, and the built-in one is played: {fault.Message}");
            return Pick(reader.Read(builtInSet));
        }

        T Pick<T>(T[] levels) => levels[GetCurrentLevel(counter, levels.Length)];
    }

    private static int MaxWidthOf(ObstacleType type, LevelBuilderSettings settings) =>
        type switch
        {
            ObstacleType.Gate => settings.MultiplierTemplates.Count,
            ObstacleType.Saw => settings.SawTemplates.Count,
            ObstacleType.Spikes => settings.SpikesTemplates.Count,
            ObstacleType.Jump => settings.JumpTemplates.Count,
            ObstacleType.Wall => settings.DoorsTemplates.Count,
            _ => int.MaxValue,
        };
}
