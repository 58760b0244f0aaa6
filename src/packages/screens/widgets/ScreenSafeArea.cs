using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Widgets;

/// <summary>Keeps its element clear of whatever covers the screen's edges. The sides always follow.</summary>
public sealed class ScreenSafeArea(bool safeTop = true, bool safeBottom = true) : Component
{
    /// <summary>For authoring: hands the job to each screen below, but not to the HUD.</summary>
    public void SetToChildScreens() => SafeAreaForQuorvelScreensRect();

    protected override void OnCreated()
    {
        var panel = Transform as UiRect ?? throw new ArgumentException("self rect not found");
        var (min, max) = (Host.Device.SafeArea.Min / Screen.Size, Host.Device.SafeArea.Max / Screen.Size);
        panel.AnchorMin = safeBottom ? min : min with { Y = panel.AnchorMin.Y };
        panel.AnchorMax = safeTop ? max : max with { Y = panel.AnchorMax.Y };
    }

    private void SafeAreaForQuorvelScreensRect()
    {
        foreach (var screen in Transform.Children.OfType<UiRect>().Select(child => child.SceneObject))
        {
            if (screen.Name == ScreenStatePreset.ReusableUIName || screen.Get<ScreenSafeArea>() is not null)
                continue;
            screen.Add(new ScreenSafeArea());
            Log.Info($"SafeArea added to{screen.Name}");
        }
        DestroyNow();
    }
}
