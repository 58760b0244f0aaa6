/*
 * Finds the popup's nodes and opens and closes it. The constructor looks everything up once and
 * groups the nodes of each mission into a panel view and a progress view, which the presenters
 * then fill. Show and Hide drive the animator, the screen state and the countdown together.
 * Closing takes effect after a delay, and a count of showings keeps a late close from hiding a
 * popup that has been opened again.
 */
using Packages.Scripts.Runtime.DayTiming;
using Packages.Scripts.Runtime.Presets;

namespace Packages.Scripts.Runtime.Screens.DailyMissions.View;

public interface DailyMissionsView
{
    /// <summary>The panel of the day's own prize.</summary>
    MissionPanelView MainMissionPanel { get; }

    MissionPanelProgressView MainPanelProgressView { get; }
    IReadOnlyList<MissionPanelView> MissionsPanel { get; }
    IReadOnlyList<MissionPanelProgressView> PanelProgressView { get; }
    TimerDailyMissionsView TimerDailyMissions { get; }
    Button CloseButton { get; }
    Button ResetMissionsButton { get; }
    ScreenStateReader ScreenStateReader { get; }

    void Show();
    void Hide();
}

/// <summary>Finds the popup's parts by name; a missing one is fatal.</summary>
public sealed class DailyMissionsViewImpl : DailyMissionsView
{
    /// <summary>
    /// These names must match the scene's nodes, and the two trigger names the animator's
    /// parameters. A rename on one side alone breaks the lookup.
    /// </summary>
    public const string DailyMissionPopup = "DailyMissionPopup";
    public const string MissionPanelMainPrize = "MissionPanelMainPrize";
    public const string MissionPanel = "MissionPanel";
    public const string MissionName = "MissionName";
    public const string MissionProgress = "MissionProgress";
    public const string Progress = "Progress";
    public const string ClaimButton = "ClaimButton";
    public const string Passed = "Passed";
    public const string PrizePanel = "PrizePanel";
    public const string PrizeImage = "PrizeImage";
    public const string ScaleCube = "ScaleCube";
    public const string TitlePanel = "TitlePanel";
    public const string Timer = "Timer";
    public const string CloseButtonName = "CloseButton";
    public const string ResetMissionsButtonName = "ResetMissionButton";
    public const string ScreenPreset = "ScreenPreset";
    public const string AdsActive = "AdsPanelActive";
    public const string AdsInactive = "AdsPanelInactive";
    public const string ShowTriggerName = "Show";
    public const string HideTriggerName = "Hide";

    /// <summary>
    /// The wait between the hide trigger and the actual hiding, which leaves the animation time to
    /// play.
    /// </summary>
    private const float HideSeconds = 0.5f;

    private readonly Animator _animator;
    private readonly Pending _pending;
    /// <summary>
    /// The day timer is given this same object through TimerDailyMissions; this class only decides
    /// whether it is hidden.
    /// </summary>
    private readonly TimerDailyMissionsViewImpl _countdown;
    /// <summary>
    /// Goes up with each Show, so a delayed close can tell whether the popup has been opened since.
    /// </summary>
    private int _showings;

    public DailyMissionsViewImpl(Transform dailyMissionsTransform, Pending pending)
    {
        (_animator, _pending) = (dailyMissionsTransform.RequireComponent<Animator>(), pending);
        var popup = dailyMissionsTransform.RequireChild(DailyMissionPopup);
        CloseButton = popup.RequireChildAndComponent<Button>(CloseButtonName);
        ResetMissionsButton = popup.RequireChildAndComponent<Button>(ResetMissionsButtonName);
        ScreenStateReader = popup.RequireChildAndComponent<ScreenStateReader>(ScreenPreset);
        // Starts hidden because the popup is closed until the first Show.
        _countdown = new(popup.RequireChild($"{TitlePanel}/{Timer}").FirstText) { IsHidden = true };

        var main = popup.ChildrenNamed(MissionPanelMainPrize).ToList();
        // Where several nodes bear the name, the last is used. Where none does, RequireChild is
        // called for its failure, which names the missing node.
        var day = main is [.., var last] ? last : popup.RequireChild(MissionPanelMainPrize);
        MainMissionPanel = PanelOf(day);
        MainPanelProgressView = ProgressOf(day, node => new DotProgressPanel(node));

        // The mission name is also the beginning of the main prize's name, so the nodes already
        // found as main are taken out. With 2 main nodes, the second serves the day and neither
        // counts as a mission.
        var missions = popup.ChildrenNamed(MissionPanel).Except(main).ToList();
        MissionsPanel = missions.ConvertAll(PanelOf);
        // Built from the same list as MissionsPanel, so one index means the same panel in both,
        // which the presenters rely on. The length of the list also sets how many missions a day
        // must have.
        PanelProgressView = missions.ConvertAll(panel => ProgressOf(panel, node => new TextProgressPanel(node)));
    }

    public MissionPanelView MainMissionPanel { get; }
    public MissionPanelProgressView MainPanelProgressView { get; }
    public IReadOnlyList<MissionPanelView> MissionsPanel { get; }
    public IReadOnlyList<MissionPanelProgressView> PanelProgressView { get; }
    public TimerDailyMissionsView TimerDailyMissions => _countdown;
    public Button CloseButton { get; }
    public Button ResetMissionsButton { get; }
    public ScreenStateReader ScreenStateReader { get; }

    public void Show()
    {
        _showings++;
        _countdown.IsHidden = false;
        ScreenStateReader.ThisSceneObject.SetActive(true);
        _animator.SetTrigger(ShowTriggerName);
        ScreenStateReader.Show();
    }

    public void Hide()
    {
        // Remembers which showing is being closed. If Hide runs at count 1 and Show makes it 2
        // within the half second, the delayed call finds 2 and leaves the popup open.
        var closed = _showings;
        _countdown.IsHidden = true;
        _animator.SetTrigger(HideTriggerName);
        _pending.ExecuteInSeconds(
            HideSeconds,
            () =>
            {
                if (_showings == closed)
                    ScreenStateReader.Hide();
            }
        );
    }

    private static MissionPanelViewImpl PanelOf(Transform panel) =>
        new(panel.RequireChildAndComponent<UiText>(MissionName), panel.RequireChild($"{PrizePanel}/{PrizeImage}"));

    /// <summary>
    /// The wrap function chooses how progress is drawn, dots for the day and text for a mission;
    /// the nodes looked up are the same for both.
    /// </summary>
    private static MissionPanelProgressViewImpl ProgressOf(Transform panel, Func<Transform, ProgressPanel> wrap)
    {
        var root = panel.RequireChild(MissionProgress);
        return new(
            wrap(root.RequireChild(Progress)),
            root.RequireChild(Passed).SceneObject,
            root.RequireChildAndComponent<Button>(ClaimButton)
        );
    }
}
