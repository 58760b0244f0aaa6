/*
 * Puts the outside services on one persistent object and tags it, so that later copies can tell
 * the work is done. OnCreated looks for the tag before it adds anything; OnStart sets it.
 */
using Quorvel.Games.Lumivex.Runtime.CloudRemoteConfigNamespace;

namespace Quorvel.Games.Lumivex.Runtime.Analytics;

/// <summary>Starts the outside services once per run of the application. Later scene loads' copies remove themselves.</summary>
public sealed class AnalyticsComponent : Component
{
    public required Template progressAnalyticsTemplate;

    protected override void OnCreated()
    {
        // An object that already has a tag gets no services and is not destroyed.
        if (SceneObject.Tag != SceneObject.Untagged)
            return;
        if (Host.Scene.FindWithTag(BootstrapObject.Name).Count > 0)
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.Add(new ProductAnalyticsComponent());
        // The settings object exists before the component that starts the progression service is
        // added.
        progressAnalyticsTemplate.Instantiate().Name = ProgressionAnalyticsService.SettingsObjectName;
        SceneObject.Add(new ProgressAnalyticsComponent());
        SceneObject.Add(new SocialComponent());
        SceneObject.Add(new CloudComponent());
        SceneObject.Add(new CloudRemoteConfigComponent());
        SceneObject.IsPersistent = true;
    }

    protected override void OnStart() => SceneObject.Tag = BootstrapObject.Name;
}
