/*
 * Builds the bootstrap node with its analytics component, which receives a template for a bare
 * progression settings node, shared by all calls.
 */
using Quorvel.Games.Lumivex.Runtime.Analytics;
using Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

namespace Quorvel.Games.Lumivex.Content.Services;

public static class ServiceObjects
{
    private static readonly Template ProgressionSettings = Template.Of(() => Node("ProgressionSettings"));

    public static SceneObject Bootstrap() =>
        Node(BootstrapObject.Name, new AnalyticsComponent { progressAnalyticsTemplate = ProgressionSettings });
}
