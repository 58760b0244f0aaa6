/*
 * Supplies the template from which SquadControllerImpl has its view built.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

public interface SquadSettings
{
    Template SquadTemplate { get; }
}
