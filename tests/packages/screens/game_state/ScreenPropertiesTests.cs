/*
 * Checks that saved switches start at their defaults, use their own preference keys and outlast a
 * restart.
 */
using Packages.Scripts.Runtime.GameState;

namespace Lumivex.Tests.Packages.Screens.GameState;

public sealed class ScreenPropertiesTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(nameof(ScreenProperties.IsRateUsClicked), "IsRateUsClicked", false)]
    [InlineData(nameof(ScreenProperties.IsFirstLaunch), "IsFirstLaunch", false)]
    [InlineData(nameof(ScreenProperties.ChestRoomFirstLaunch), "ChestRoomFirstLaunch", false)]
    [InlineData(nameof(ScreenProperties.IsSoundEnabled), "IsSound", true)]
    public void A_saved_switch_has_its_own_key_and_default(string name, string key, bool isOnAtFirst)
    {
        // Reflection lets one test body serve all the switches named in the rows.
        var property = typeof(ScreenProperties).GetProperty(name)!;
        Assert.Equal(isOnAtFirst, property.GetValue(new ScreenPropertiesImpl()));

        property.SetValue(new ScreenPropertiesImpl(), !isOnAtFirst);
        _host.Restart();

        // Switches are stored as 0 or 1, so -1 can only mean that nothing was written under this
        // key.
        Assert.Equal(isOnAtFirst ? 0 : 1, _host.Preferences.GetInt(key, -1));
        // A new object holds no earlier state, so this value must come from the preferences.
        Assert.Equal(!isOnAtFirst, property.GetValue(new ScreenPropertiesImpl()));
    }
}
