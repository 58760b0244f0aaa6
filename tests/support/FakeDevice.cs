/*
 * Stands in for the device and its audio output: a test sets the properties to choose the
 * conditions, and each call is only noted in a list, in order, for the test to read.
 */
namespace Lumivex.TestSupport;

public sealed class FakeDevice : Device, AudioOutput
{
    public string Language { get; set; } = "en";
    public DevicePlatform Platform { get; set; }
    public bool IsOnline { get; set; } = true;
    public Rect SafeArea { get; set; } = Screen.Area;
    public List<string> OpenedPages { get; } = [];
    public List<HapticPattern> Vibrations { get; } = [];
    public List<AudioClip> Sounds { get; } = [];

    public void OpenPage(string address) => OpenedPages.Add(address);

    public void Vibrate(HapticPattern pattern) => Vibrations.Add(pattern);

    /// <summary>
    /// The volume is not kept, so a test can tell which clips were played but not how loudly.
    /// </summary>
    public void Play(AudioClip clip, float volume) => Sounds.Add(clip);
}
