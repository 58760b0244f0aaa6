/*
 * Polls four debug keys each frame and turns a press into a write to the saved game properties, a
 * scene reload, or, for a level step, the write followed by the reload.
 */
namespace Quorvel.Games.Lumivex;

/// <summary>Keys for testing: N and B step through the levels, R reloads, M adds currency.</summary>
public sealed class AdminPanel : Component, FrameHook
{
    private const int CashPerPress = 1000;

    public void NextLevel() => StepLevel(1);

    public void BackLevel() => StepLevel(-1);

    public void Reload() => Host.Scene.Reload();

    public void AddCas() => new GamePropertiesImpl().Amount += CashPerPress;

    void FrameHook.OnFrame()
    {
        if (Host.Input.WasKeyPressed('N'))
            NextLevel();
        if (Host.Input.WasKeyPressed('B'))
            BackLevel();
        if (Host.Input.WasKeyPressed('R'))
            Reload();
        if (Host.Input.WasKeyPressed('M'))
            AddCas();
    }

    private void StepLevel(int step)
    {
        var properties = new GamePropertiesImpl();
        // Stops at 0 on the way down: from level 0, a step back stores 0 again and still reloads.
        // Nothing here limits the way up.
        properties.Level = Math.Max(0, properties.Level + step);
        Reload();
    }
}
