namespace Quorvel.Packages.Analytics.Core;

public static class AnalyticsFactory
{
    /// <param name="plugins">In the order in which they get each event.</param>
    public static PackageAnalytics Create(params PackageAnalyticsPlugin[] plugins)
    {
        foreach (var plugin in plugins)
            if (!plugin.Initialized)
                plugin.Initialize();
        return new PackageAnalyticsImpl(plugins, new PackageAnalyticsEventsDatabaseImpl());
    }
}

/// <summary>Where events would be kept between runs. None are.</summary>
public interface PackageAnalyticsEventsDatabase;

internal sealed class PackageAnalyticsEventsDatabaseImpl : PackageAnalyticsEventsDatabase;
