namespace Packages.Scripts.Runtime.Popups;

public interface PopupResolver
{
    /// <summary>The due popup of the highest priority, for the caller to show. Other due ones are postponed.</summary>
    Popup? Next();
}

public sealed class PopupResolverImpl(params Popup[] popups) : PopupResolver
{
    private readonly Popup[] _popups = [.. popups];

    public Popup? Next()
    {
        var due = _popups.Where(popup => popup.ShouldShow()).OrderByDescending(popup => popup.Priority).ToList();
        foreach (var popup in due.Skip(1))
            popup.Postpone();
        return due.FirstOrDefault();
    }
}
