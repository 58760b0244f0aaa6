/*
 * Sells the income and squad upgrades and tells the rest of the game their present worth. A click
 * runs Buy, which pays, raises the level, announces the new value to analytics and listeners, and
 * redraws both buttons. Changes in currency redraw them as well, since they decide what can be
 * afforded.
 */
namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>What the two bought upgrades are worth.</summary>
public interface ImprovementState : Initializable
{
    event Action<int>? OnIncomeUpped;
    event Action<int>? OnSquadUpped;

    int Income { get; }

    /// <summary>The extra units at the start of a level.</summary>
    int UnitCount { get; }
}

public sealed class ImprovementStateImpl(
    ImprovementsButton incomeUpButton,
    ImprovementsButton squadUpButton,
    IncomeImprovement incomeImprovement,
    SquadImprovement squadImprovement,
    GameEconomics gameEconomics,
    ImprovementAnalytics analytics
) : ImprovementState
{
    public event Action<int>? OnIncomeUpped;
    public event Action<int>? OnSquadUpped;

    public int Income => incomeImprovement.Income;
    public int UnitCount => squadImprovement.CountUnit;

    public void Initialize()
    {
        // Initialize must run just once: a second run would add these handlers again, and one
        // click would try to buy twice.
        incomeUpButton.ImprovementsButton.OnClick += () => Buy(incomeImprovement, incomeUpButton, AnnounceIncome);
        squadUpButton.ImprovementsButton.OnClick += () => Buy(squadImprovement, squadUpButton, AnnounceSquad);
        gameEconomics.OnValueUpdate += RefreshButtons;
        RefreshButtons();
    }

    private void Buy(Improvement improvement, ImprovementsButton button, Action announce)
    {
        // Must precede SetLevel, because Price follows from the level and would already be that of
        // the next step.
        if (!gameEconomics.TryBuy(improvement.Price))
            return;
        improvement.SetLevel(1);
        // Comes after SetLevel, so that the level and value announced are the new ones.
        announce();
        // Needed even if the payment has already caused a redraw, as that one still showed the old
        // level and price.
        RefreshButtons();
        button.OnClickButton();
    }

    private void AnnounceIncome()
    {
        analytics.IncreasedImprovementIncome(incomeImprovement.Level, Income, gameEconomics.Amount);
        OnIncomeUpped?.Invoke(Income);
    }

    private void AnnounceSquad()
    {
        analytics.IncreasedImprovementSquad(squadImprovement.Level, UnitCount, gameEconomics.Amount);
        OnSquadUpped?.Invoke(UnitCount);
    }

    private void RefreshButtons()
    {
        Refresh(incomeImprovement, incomeUpButton);
        Refresh(squadImprovement, squadUpButton);
    }

    private void Refresh(Improvement improvement, ImprovementsButton button)
    {
        button.SetValue(improvement.Level.ToString(), improvement.Price.ToString());
        // At the top level the button stays off however much currency there is.
        button.SetInteractable(!improvement.IsAllBought && gameEconomics.CanBuy(improvement.Price));
    }

    public sealed class Factory(Container container)
    {
        public ImprovementStateImpl Create(ImprovementsButton incomeUpButton, ImprovementsButton squadUpButton) =>
            container.Create<ImprovementStateImpl>(incomeUpButton, squadUpButton);
    }
}
