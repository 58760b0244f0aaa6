/*
 * Hands the built level's finish and tutorial position to whoever asked for the build.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes;

namespace Quorvel.Games.Lumivex.Runtime.Level;

public interface LevelInfo
{
    Finish Finish { get; }
    Vector3 TutorialPosition { get; }
}

public sealed record SimpleLevel(Finish Finish, Vector3 TutorialPosition) : LevelInfo;
