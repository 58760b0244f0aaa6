/*
 * Checks which popup the resolver picks by priority among those that are due, and what it tells
 * the ones it passes over.
 */
using Packages.Scripts.Runtime.Popups;

namespace Lumivex.Tests.Packages.Screens.Popups;

public sealed class PopupResolverTests
{
    [Fact]
    public void The_highest_due_popup_wins_and_only_the_other_due_ones_are_postponed()
    {
        Candidate[] popups = [new(30, isDue: true), new(40, isDue: true), new(50, isDue: false)];

        Assert.Same(popups[1], new PopupResolverImpl(popups).Next());
        // Of the two that are due, 30 loses to 40 and is postponed; 50 was asked but is not due,
        // so it is left alone.
        Assert.Equal(["asked postponed ", "asked ", "asked "], popups.Select(popup => popup.Calls));
        Assert.Null(new PopupResolverImpl(new SimplePopup()).Next());
    }

    /// <summary>
    /// Its call log shows order as well as occurrence.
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
