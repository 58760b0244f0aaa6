namespace Packages.Scripts.Runtime.Popups;

/// <summary>A screen that may follow a finished level.</summary>
public interface Popup
{
    /// <summary>The highest wins.</summary>
    int Priority { get; }

    /// <summary>May use up a postponement, so it is asked once per level.</summary>
    bool ShouldShow();

    /// <summary>The popup was due, but another takes this turn.</summary>
    void Postpone();

    void Show();
}

/// <summary>A popup that is never due.</summary>
public sealed class SimplePopup : Popup
{
    public int Priority => -1;

    public bool ShouldShow() => false;

    public void Postpone() { }

    public void Show() { }
}
