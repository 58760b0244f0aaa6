/*
 * Adds a location's scenery to the scene. Each call instantiates the template again, and location
 * numbers wrap round.
 */
namespace Quorvel.Games.Lumivex.Runtime.Level;

public interface EnvironmentController
{
    void SetLocation(int numberLocation);
}

public sealed class EnvironmentControllerImpl(LocationProgressBarSettings settings) : EnvironmentController
{
    public void SetLocation(int numberLocation) => settings.LocationAt(numberLocation).Template.Instantiate();
}
