using System.Text.Json;
using Packages.Scripts.Runtime.GameState;

namespace Quorvel.Games.Lumivex.Runtime.Core;

public interface GameProperties : ScreenProperties, Initializable
{
    event Action<int>? OnAmountUpdate;

    /// <summary>The units that stand in the unfinished figure.</summary>
    int FillingFinishUnitsCount { get; set; }

    /// <summary>How many figures have been filled.</summary>
    int CurrentFillingFigureNumber { get; set; }

    /// <summary>A won level that is not yet wholly credited and reported, or none.</summary>
    LevelWin? PendingWin { get; set; }

    bool GetPopupPostponeStatus(string name);
    void SetPopupPostponeStatus(string name, bool value);
}

public sealed class GamePropertiesImpl : ScreenPropertiesImpl, GameProperties
{
    private const string PopupPostponeStatusName = "PopupPostponeStatus";
    private const string FillingFinishUnitsCountName = "FillingFinishUnitsCount";
    private const string CurrentFillingFigureNumberName = "CurrentFillingFigureNumber";
    private const string PendingWinName = "PendingWin";

    public GamePropertiesImpl() => RepairCounts(FillingFinishUnitsCountName, CurrentFillingFigureNumberName);

    public event Action<int>? OnAmountUpdate;

    public override int Amount
    {
        set
        {
            base.Amount = value;
            OnAmountUpdate?.Invoke(value);
        }
    }

    public int FillingFinishUnitsCount
    {
        get => Store.GetInt(FillingFinishUnitsCountName);
        set => Save(FillingFinishUnitsCountName, value);
    }

    public int CurrentFillingFigureNumber
    {
        get => Store.GetInt(CurrentFillingFigureNumberName);
        set => Save(CurrentFillingFigureNumberName, value);
    }

    public LevelWin? PendingWin
    {
        get
        {
            try
            {
                return RecordJson.Read<LevelWin>(Store.GetString(PendingWinName));
            }
            catch (JsonException)
            {
                Log.Warning($"The saved {PendingWinName} is unreadable, and is dropped.");
                PendingWin = null;
                return null;
            }
        }
        set
        {
            if (value is null)
                Store.DeleteKey(PendingWinName);
            else
                Store.SetString(PendingWinName, RecordJson.Write(value));
            Store.Save();
        }
    }

    public void Initialize() { }

    public bool GetPopupPostponeStatus(string name) => Store.GetFlag(PopupPostponeStatusName + name);

    public void SetPopupPostponeStatus(string name, bool value) => Save(PopupPostponeStatusName + name, value);
}

/// <summary>
/// A won level, from 0, and its reward, which is owed until it is credited. The report of the win is owed while the
/// record lasts.
/// </summary>
public sealed record LevelWin(int Level, int Reward, bool IsCredited);
