using Packages.Scripts.Runtime.GameState;

namespace Quorvel.Games.Lumivex.Runtime.Core;

public interface GameProperties : ScreenProperties, Initializable
{
    event Action<int>? OnAmountUpdate;

    /// <summary>The units that stand in the unfinished figure.</summary>
    int FillingFinishUnitsCount { get; set; }

    /// <summary>How many figures have been filled.</summary>
    int CurrentFillingFigureNumber { get; set; }

    bool GetPopupPostponeStatus(string name);
    void SetPopupPostponeStatus(string name, bool value);
}

public sealed class GamePropertiesImpl : ScreenPropertiesImpl, GameProperties
{
    private const string PopupPostponeStatusName = "PopupPostponeStatus";
    private const string FillingFinishUnitsCountName = "FillingFinishUnitsCount";
    private const string CurrentFillingFigureNumberName = "CurrentFillingFigureNumber";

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

    public void Initialize() { }

    public bool GetPopupPostponeStatus(string name) => Store.GetFlag(PopupPostponeStatusName + name);

    public void SetPopupPostponeStatus(string name, bool value) => Save(PopupPostponeStatusName + name, value);
}
