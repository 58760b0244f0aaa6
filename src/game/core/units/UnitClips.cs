/*
 * Names the clips that units play and the usual length of a fade between them, and picks at random
 * where a pose has two variants.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>The clips that every body of a unit has.</summary>
public static class UnitClips
{
    public const float FadeSeconds = 0.5f;

    public const string Idle1 = "Idle1";
    public const string Idle2 = "Idle2";
    public const string Running = "Running";
    public const string Push = "Push";
    public const string Victory1 = "Victory1";
    public const string Victory2 = "Victory2";

    public static string AnyIdle() => Either(Idle1, Idle2);

    public static string AnyVictory() => Either(Victory1, Victory2);

    /// <summary>
    /// Draws anew at each call, so two units may get different clips.
    /// </summary>
    private static string Either(string first, string second) => Host.Current.Random.Range(0, 2) == 0 ? first : second;
}
