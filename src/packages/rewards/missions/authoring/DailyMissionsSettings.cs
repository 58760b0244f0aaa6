namespace Packages.Scripts.Runtime.Screens.DailyMissions.ReferenceHolder;

public interface DailyMissionsSettings
{
    /// <summary>The level from which the popup may open by itself.</summary>
    int LevelShow { get; }
}

public sealed class DailyMissionsSettingsComponent : Component, DailyMissionsSettings
{
    public required int LevelShow { get; init; }
}
