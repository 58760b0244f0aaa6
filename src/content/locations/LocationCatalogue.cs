/*
 * Sets the one order in which the locations reach the progress bar and the content preparation in
 * GameScene. Each read of All makes a new array.
 */
using Quorvel.Games.Lumivex.Runtime.Level;

namespace Quorvel.Games.Lumivex.Content.Locations;

public static class LocationCatalogue
{
    public static LocationData[] All =>
        [
            Lagoon.Location.Data,
            Meadow.Location.Data,
            Desert.Location.Data,
            AutumnWood.Location.Data,
            Snowfield.Location.Data,
            Candyland.Location.Data,
            Volcano.Location.Data,
            NightCity.Location.Data,
            Ruins.Location.Data,
            OuterSpace.Location.Data,
        ];
}
