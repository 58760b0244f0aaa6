/*
 * Covers small services that popups and screens rely on: choosing a popup, timed loops, scene
 * lookups, fatal stops, sample advertisements, audio sources, and saving to preferences or files.
 * The tests are independent and share only a fresh host, which supplies the scene, the clock, the
 * log and the storage. Where a fatal stop logs an error, the test announces it with ExpectError()
 * before making the call.
 */
using System.Text.Json;
using Packages.Scripts.Runtime.Audio;
using Packages.Scripts.Runtime.GameState;
using Packages.Scripts.Runtime.Popups;
using Packages.Scripts.Runtime.Presets;
using Packages.Scripts.Runtime.Saving;
using Packages.Scripts.Runtime.ScreenUtils;
using Packages.Scripts.Runtime.Services;

namespace Lumivex.Tests.Packages.Screens;

public sealed class ServiceTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_highest_due_popup_wins_and_only_the_other_due_ones_are_postponed()
    {
        Candidate[] popups = [new(30, isDue: true), new(40, isDue: true), new(50, isDue: false)];

        Assert.Same(popups[1], new PopupResolverImpl(popups).Next());
        // The popup with priority 50 is asked but is not due, so it is not postponed; the winner
        // is neither postponed nor shown by Next() itself.
        Assert.Equal(["asked postponed ", "asked ", "asked "], popups.Select(popup => popup.Calls));
        Assert.Null(new PopupResolverImpl(new SimplePopup()).Next());
    }

    /// <summary>
    /// A negative count repeats without end: in 5.5 seconds it runs at 0, 1, 2, 3, 4 and 5, which
    /// is six times. Zero does not run even once.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(-1, 6)]
    public void A_loop_acts_at_once_and_then_every_second(int count, int expectedRuns)
    {
        var runs = 0;
        SceneObject.Spawn().Add(new ScreenProviderImpl()).ExecuteLoopInSeconds(1, count, () => runs++);
        _host.RunSeconds(5.5f);
        Assert.Equal(expectedRuns, runs);
    }

    [Fact]
    public void Lookups_go_level_by_level_and_a_found_element_is_remembered()
    {
        var root = _host.Scene.Add(Node("P").With(Node("A").Inactive().With(Node("B")), Node("C").With(Node("D"))));
        var provider = root.Add(new ScreenProviderImpl());
        // Breadth first gives the root, then A and C, then B and D; a depth-first walk would give
        // PABCD. The inactive A and its child are included.
        Assert.Equal("PACBD", string.Concat(ChildObjectsFinder.FindDeepChildren(root)));

        // After the rename no child of A is called B, so the second lookup can succeed only from
        // the remembered result.
        provider.GetElementByName("A/B").Name = "Renamed";
        Assert.Equal("Renamed", provider.GetElementByName("A/B").Name);
        // D is a grandchild of the root, and this lookup searches direct children only.
        Assert.False(provider.TryGetElementInChild(out _, root, "D"));

        _host.ExpectError("Button component does not exist for object with name C");
        Assert.Throws<FatalStopException>(() => provider.GetButtonByName("C"));
    }

    [Fact]
    public void A_provider_lists_and_hides_only_its_direct_children()
    {
        var reader = new ScreenStateReaderComponent();
        var root = _host.Scene.Add(
            Node("P").With(Node("A").With(Node("B", new ScreenStateReaderComponent()).As(out var b)), Node("C", reader))
        );
        var provider = root.Add(new ScreenProviderImpl());

        provider.HideChildren();
        Assert.Equal([reader], provider.GetScreenStateReaders());
        // Hiding switches off A itself, while B keeps its own flag and is hidden only through its
        // parent.
        Assert.Equal((false, true), (provider.GetElementInChild(root, "A").ActiveSelf, b.ActiveSelf));

        _host.ExpectError(" The object named B does not exist in the parent hierarchy");
        Assert.Throws<FatalStopException>(() => provider.GetElementInChild(root, "B"));
    }

    /// <summary>
    /// A missing exception and an empty message both fall back to the same text.
    /// </summary>
    [Theory]
    [InlineData(null, "Unknown error")]
    [InlineData("", "Unknown error")]
    [InlineData("No such clip", "No such clip")]
    public void A_fatal_exception_is_logged_by_its_message(string? message, string logged)
    {
        var exception = message is null ? null : new InvalidOperationException(message);
        _host.ExpectError(logged);

        Assert.Throws<FatalStopException>(() => UtilsPackage.RuntimeUtils.LogAndCrash(exception));
        Assert.Throws<FatalStopException>(() =>
            Quorvel.Games.Lumivex.Runtime.UI.Failure.RuntimeUtils.LogAndCrash(exception)
        );
        Assert.Throws<FatalStopException>(UtilsPackage.RuntimeUtils.Crash);
        Assert.Throws<FatalStopException>(Quorvel.Games.Lumivex.Runtime.UI.Failure.RuntimeUtils.Crash);
        // LogAndCrash() is called once on each of the two classes and logs once each time. Crash()
        // stops without logging, so it adds nothing here.
        Assert.Equal([logged, logged], _host.Log.Errors);
    }

    [Fact]
    public void The_sample_advertisements_reward_at_once_and_report_only_when_told()
    {
        var (ads, calls) = (new SampleScreenAdsImpl(), "");
        ads.OnRewardLoaded += () => calls += "loaded ";

        ads.ActionAfterReward("any", () => calls += "rewarded ");
        ads.RewardLoaded();

        Assert.Equal("rewarded loaded ", calls);
    }

    [Fact]
    public void Busy_audio_sources_are_handed_out_in_turn()
    {
        var holder = SceneObject.Spawn();
        var pool = new AudioSourceGetterImpl(holder);
        // Each clip lasts one second and keeps its source busy, so asking on top of all three
        // times yields three sources.
        for (var i = 0; i < 3; i++)
            pool.GetAudioSource(topOfAll: true).PlayOneShot(new("Second", new float[AudioClip.SampleRate]));
        int Next() => Array.IndexOf(holder.GetAll<AudioSource>(), pool.GetAudioSource(topOfAll: false));

        // With all sources busy they are taken in order, and after the last one index 0 comes up
        // twice before 1.
        Assert.Equal([0, 1, 2, 0, 0, 1], Enumerable.Range(0, 6).Select(_ => Next()));
        // The clips have ended by now, so the first free source is returned instead of the next in
        // turn.
        _host.RunSeconds(1.1f);
        Assert.Equal(0, Next());
    }

    [Theory]
    [InlineData(nameof(ScreenProperties.IsRateUsClicked), "IsRateUsClicked", false)]
    [InlineData(nameof(ScreenProperties.IsFirstLaunch), "IsFirstLaunch", false)]
    [InlineData(nameof(ScreenProperties.ChestRoomFirstLaunch), "ChestRoomFirstLaunch", false)]
    [InlineData(nameof(ScreenProperties.IsSoundEnabled), "IsSound", true)]
    public void A_saved_switch_has_its_own_key_and_default(string name, string key, bool isOnAtFirst)
    {
        var property = typeof(ScreenProperties).GetProperty(name)!;
        Assert.Equal(isOnAtFirst, property.GetValue(new ScreenPropertiesImpl()));

        // Writing the opposite of the default, then reading through a new object after a restart,
        // shows that the value came from storage.
        property.SetValue(new ScreenPropertiesImpl(), !isOnAtFirst);
        _host.Restart();

        // The fallback of -1 tells a missing key from a stored 0. The sound switch is saved as
        // IsSound, not under its property name.
        Assert.Equal(isOnAtFirst ? 0 : 1, _host.Preferences.GetInt(key, -1));
        Assert.Equal(!isOnAtFirst, property.GetValue(new ScreenPropertiesImpl()));
    }

    [Fact]
    public void A_record_in_the_preference_store_survives_a_restart()
    {
        new ClassSaverToJson<int[]>("Key").SerializingClass([1, 2]);
        _host.Restart();

        Assert.Equal([1, 2], new ClassSaverToJson<int[]>("Key").GetDeserializingClass() ?? []);
        Assert.False(new ClassSaverToJson<int[]>("Other").ExistsSerializationFile);
    }

    [Fact]
    public void A_record_file_is_never_made_by_a_read_and_is_replaced_whole()
    {
        var files = new ClassSerializer("missions", "Daily");
        Assert.False(files.ExistsSerializationFile());
        // A failed read must not leave an empty folder behind.
        Assert.ThrowsAny<IOException>(() => files.GetDeserializingClass<int[]>());
        Assert.False(Directory.Exists(Path.Combine(_host.DataFolder, "Daily")));

        files.SerializingClass<int[]>([1, 2, 3]);
        // The second record is shorter than the first, so leftovers from an overwrite in place
        // would show up in the file.
        files.SerializingClass<int[]>([4]);
        Assert.Equal("[4]", File.ReadAllText(Path.Combine(_host.DataFolder, "Daily", "missions.dat")));
        Assert.Throws<JsonException>(() => files.GetDeserializingClass<string>());

        files.DeleteFile();
        Assert.False(files.ExistsSerializationFile());
    }

    /// <summary>
    /// Daily2 begins with the allowed folder's name, so comparing plain text prefixes would let it
    /// through. A rooted name matters because joining paths discards whatever stands before it, and
    /// the last row leaves through the folder itself.
    /// </summary>
    [Theory]
    [InlineData("../escaped", "Daily")]
    [InlineData("../Daily2/escaped", "Daily")]
    [InlineData("/escaped", "Daily")]
    [InlineData("missions", "../Daily")]
    public void A_name_that_leads_out_of_its_folder_is_refused(string file, string folder) =>
        Assert.Throws<ArgumentException>(() => new ClassSerializer(file, folder).SerializingClass(1));

    /// <summary>
    /// Records the calls made to it in order, so a test can see who was asked, postponed or shown.
    /// </summary>
    private sealed class Candidate(int priority, bool isDue) : Popup
    {
        public string Calls { get; private set; } = "";
        public int Priority => priority;

        public bool ShouldShow()
        {
            Calls += "asked ";
            return isDue;
        }

        public void Postpone() => Calls += "postponed ";

        public void Show() => Calls += "shown ";
    }
}
