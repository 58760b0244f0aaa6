using Quorvel.Games.Lumivex.Runtime.LevelConverterNamespace;

namespace Quorvel.Games.Lumivex.Runtime.Level;

public static class LevelChoice
{
    private const int NeverRepeatedLevels = 2;

    /// <summary>After the last level the set repeats, without its opening levels.</summary>
    public static int GetCurrentLevel(int level, int maxLevels) =>
        level < maxLevels ? level : level % (maxLevels - NeverRepeatedLevels) + NeverRepeatedLevels;

    /// <summary>
    /// An unsound remote set gives way to the built-in one: it would stop the game at every start. An unsound built-in
    /// set has nothing to give way to, and stops the game at its first level load, saying where it is unsound.
    /// </summary>
    internal static LevelConverterNamespace.Level Of(
        int counter,
        string remoteSet,
        string builtInSet,
        LevelBuilderSettings settings
    )
    {
        var reader = new LevelSetReader(settings.WidestOf);
        string? refusal = null;
        // Without a remote value the remote set is the built-in one, whose faults are the game's own.
        if (remoteSet != builtInSet)
        {
            try
            {
                return Pick(reader.Read(remoteSet));
            }
            catch (InvalidDataException fault)
            {
                refusal = fault.Message;
            }
        }

        LevelConverterNamespace.Level[] builtIn;
        try
        {
            builtIn = reader.Read(builtInSet);
        }
        catch (InvalidDataException fault)
        {
            if (refusal is not null)
                Log.Error($"The level set is refused: {refusal}");
            throw Fatal.LogAndStop($"The game's own level set is unsound, so it cannot start: {fault.Message}");
        }
        if (refusal is not null)
            Log.Error($"The level set is refused, and the built-in one is played: {refusal}");
        return Pick(builtIn);

        T Pick<T>(T[] levels) => levels[GetCurrentLevel(counter, levels.Length)];
    }
}
