/*
 * The saved state of the daily bonus, which ScreenProperties includes by inheritance.
 */
namespace Packages.Scripts.Runtime.GameState;

public interface DailyBonusProperties
{
    int DailyBonusCurrentDay { get; set; }
    string DateStart { get; set; }
}
