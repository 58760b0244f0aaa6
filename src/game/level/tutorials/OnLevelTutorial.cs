/*
 * Lets the first and second level tutorials be started through the same call.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

public interface OnLevelTutorial
{
    void CreateLevelTutorial();
}
