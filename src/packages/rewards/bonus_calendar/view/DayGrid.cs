/*
 * Creates the day objects under the grid panel and changes their look by day index. Add appends
 * one day at a time, so days must be added in order from 0 before any other method names them. To
 * rebuild the grid, Destroy is called for each day and Clear afterwards, which makes the next Add
 * start at index 0 again. Completing a day also launches its particles.
 */
using static Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace.DailyBonusMonthConstants;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>The calendar's day objects. Each has an animator, and its content as its first child.</summary>
internal sealed class DayGrid(
    DailyBonusMonthReferencesHolder holder,
    DailyBonusMonthRoutine routines,
    DailyBonusMonthEvents events,
    DailyBonusMonthTextLocalization textLocalization
)
{
    private const float WaitTimeForParticlesFollow = 0.2f;

    /// <summary>
    /// Runs parallel to _contents: entry i there is the first child of entry i here, so both grow
    /// and empty together.
    /// </summary>
    private readonly List<SceneObject> _days = [];
    private readonly List<SceneObject> _contents = [];

    public IReadOnlyList<SceneObject> Contents => _contents;

    public void Add()
    {
        _days.Add(holder.EmptyDayTemplate.Instantiate(holder.GridPanel.Transform));
        _contents.Add(_days[^1].Transform.RequireChild(0).SceneObject);
        SetBackground(_days.Count - 1, holder.EmptyDaySprite);
    }

    public void Reveal(int day)
    {
        _days[day].RequireComponent<Animator>().SetTrigger(AppearanceDayTrigger);
        // Indices start at 0 and labels at 1, so index 0 is passed on as 1.
        textLocalization.LocalizationDayNumber(Part(day, DayNumberText).RequireComponent<UiText>(), day + 1);
    }

    public void MarkCurrent(int day) => SetBackground(day, holder.CurrentDaySprite);

    public void MarkCompleted(int day)
    {
        Part(day, CompletedDayPanel).SetActive(true);
        // Takes away the current-day background that MarkCurrent may have set.
        SetBackground(day, holder.EmptyDaySprite);
        _days[day].RequireComponent<Animator>().SetTrigger(CompletedDayTrigger);
        StartParticles(day);
    }

    public void Destroy(int day)
    {
        // It lives to the end of the frame, and would push its successors out of their cells.
        _days[day].SetActive(false);
        _days[day].Destroy();
    }

    public void Clear()
    {
        _days.Clear();
        _contents.Clear();
    }

    private SceneObject Part(int day, string name) => _contents[day].Transform.RequireChild(name).SceneObject;

    private void SetBackground(int day, Sprite sprite) => _contents[day].RequireComponent<Image>().Sprite = sprite;

    private void StartParticles(int day)
    {
        var particles = Part(day, DiamondsParticles);
        particles.SetActive(true);
        // The value serves both as the particle limit and, for diamonds, as the number sent to the
        // counter: 50 diamonds give at most 50 particles.
        var (type, value) = holder.BonusMonthConfiguration.DailyBonusDayDats[day];
        // A product day has no material, so its particle object is switched on but no flight
        // starts.
        if (ParticleMaterial(type) is { } material)
            new DailyBonusMonthParticlesFollow(
                routines,
                particles.RequireComponent<ParticleSystem>(),
                particles.RequireComponent<Renderer>(),
                events,
                value
            ).OnStart(value, holder.DiamondsFlightAnchor, WaitTimeForParticlesFollow, material, type);
    }

    private Material? ParticleMaterial(DailyBonusType type) =>
        type switch
        {
            DailyBonusType.Diamonds => holder.DiamondParticleMaterial,
            DailyBonusType.Key => holder.KeyParticleMaterial,
            DailyBonusType.Stars => holder.StarParticleMaterial,
            DailyBonusType.Product => null,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
