/*
 * Fills the localized Day template and writes it to the given text, so "DIA {0}" with 3 shows DIA
 * 3, formatted the same under every device culture.
 */
using System.Globalization;

namespace Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;

public interface DailyBonusMonthTextLocalization
{
    void LocalizationDayNumber(UiText dayObjectText, int dayNumber);
}

public sealed class DailyBonusMonthTextLocalizationImpl(DailyBonusMonthLocalization localization)
    : DailyBonusMonthTextLocalization
{
    public void LocalizationDayNumber(UiText dayObjectText, int dayNumber) =>
        dayObjectText.Text = string.Format(CultureInfo.InvariantCulture, localization.Day, dayNumber);
}
