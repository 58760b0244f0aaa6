namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

/// <summary>Good for one question: it keeps the answer that held when it was made.</summary>
public interface DailyBonusTimeRegister
{
    /// <summary>Whether today is a new day. A yes is saved, so later registers say no until tomorrow.</summary>
    bool RegisterNewDay();
}

public sealed class DailyBonusTimeRegisterImpl : DailyBonusTimeRegister
{
    private readonly DailyBonusMonthProperties _properties;
    private readonly int _currentDayOfYear = Host.Current.Clock.GetLocalNow().DayOfYear;
    private readonly bool _isNewDay;

    public DailyBonusTimeRegisterImpl(DailyBonusMonthConfiguration configuration, DailyBonusMonthProperties properties)
    {
        _properties = properties;
        if (properties.FirstLaunchDay == DailyBonusMonthPropertiesImpl.NeverLaunched)
            properties.FirstLaunchDay = _currentDayOfYear;
        var isSkipped = configuration.SkipShowForFirstDay && properties.FirstLaunchDay == _currentDayOfYear;
        _isNewDay = !isSkipped && properties.LastDayOfYear != _currentDayOfYear;
        RegisterNewDay();
    }

    public bool RegisterNewDay()
    {
        if (_isNewDay)
            _properties.LastDayOfYear = _currentDayOfYear;
        return _isNewDay;
    }
}
