/*
 * Builds the game's analytics from the two given plugins and a logging plugin that is made anew at
 * each Create.
 */
using Quorvel.Packages.Analytics.Core;

namespace Quorvel.Games.Lumivex.Runtime.Analytics.Plugins;

public sealed class PackageAnalyticsGameFactory(
    ProductAnalyticsPlugin productAnalyticsPlugin,
    ProgressAnalyticsPlugin progressAnalyticsPlugin
) : ServiceFactory<PackageAnalytics>
{
    public PackageAnalytics Create() =>
        AnalyticsFactory.Create(productAnalyticsPlugin, progressAnalyticsPlugin, new BasicLoggingPlugin());
}
