/*
 * Drives the settings window by clicks in a running game and checks that a switch acts once per
 * click, that its state is saved and shown, that sound obeys it, and that the consent notice can
 * be read again. xUnit creates the class anew for each case, so every case gets its own game at
 * level 1 with 500 in the wallet, disposed afterwards. The tests go through OpenSettings, which
 * gives the window half a second before the next click.
 */
namespace Lumivex.Tests.Game.GameUi.Settings;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(1, new() { Saved = saved => saved.SetInt("Amount", 500) });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("ToggleSound", "IsSound", "Sound Changed {value: off}")]
    [InlineData("ToggleHaptic", "IsHaptic", "Vibration Changed {value: off}")]
    public void A_switch_handles_a_click_once_and_is_kept(string toggle, string key, string report)
    {
        // Two earlier visits would expose a handler attached again at each opening: the one click
        // below would then send more than one report.
        for (var visit = 0; visit < 2; visit++)
        {
            OpenSettings();
            _game.Press("ButtonClose");
        }
        OpenSettings();
        _game.Press(toggle);
        Assert.Equal([report], _game.Events);

        _game.Restart();
        OpenSettings();
        // The fallback is true, so a false here can only come from a stored value. The knob rests
        // at -30 when off and at 30 when on.
        Assert.False(_game.Preferences.GetFlag(key, fallback: true));
        Assert.Equal(-30, KnobOf(toggle));
    }

    [Fact]
    public void A_switch_that_was_closed_in_mid_turn_shows_its_state_and_still_works()
    {
        OpenSettings();
        _game.Press("ToggleSound");
        _game.Press("ButtonClose");
        OpenSettings();
        Assert.Equal(-30, KnobOf("ToggleSound"));

        _game.Press("ToggleSound");
        _game.RunSeconds(0.5f);
        Assert.True(_game.Saved.IsSoundEnabled);
        Assert.Equal(30, KnobOf("ToggleSound"), 1f);
    }

    [Fact]
    public void Sound_plays_after_a_scene_load_until_it_is_switched_off()
    {
        _game.Scene.Reload();
        BuyAndListen("ButtonSquadUp");
        Assert.NotEmpty(_game.Device.Sounds);

        OpenSettings();
        _game.Press("ToggleSound");
        _game.Press("ButtonClose");
        BuyAndListen("ButtonIncomeUp");
        // Two first upgrades cost 100 and 150, so 500 becomes 250. This proves that the second
        // purchase went through and that the silence is not due to a refused press.
        Assert.Equal(250, _game.Counter);
        Assert.Empty(_game.Device.Sounds);
    }

    [Fact]
    public void The_consent_can_be_read_again_without_being_given_again()
    {
        OpenSettings();
        _game.Click(new Vector2(20, 900));
        _game.Press("ButtonGDPR");
        _game.Press("ButtonPlay");

        Assert.True(_game.CanReach("ButtonClose"));
        Assert.Equal(["Consent Window Shown"], _game.Events);
    }

    private void OpenSettings()
    {
        _game.Press("ButtonSettings");
        _game.RunSeconds(0.5f);
    }

    private void BuyAndListen(string button)
    {
        _game.RunSeconds(1.5f);
        _game.Device.Sounds.Clear();
        _game.Press(button);
        _game.RunSeconds(1);
    }

    private float KnobOf(string toggle) => _game.Find($"{toggle}/Knob").Rect.AnchoredPosition.X;
}
