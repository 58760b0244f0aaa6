namespace Packages.Scripts.Runtime.Widgets;

public interface RichTextLinkHandler
{
    event Action? MoreInfoClicked;
}

/// <summary>Any link in the rich text on its object leads to the privacy page.</summary>
public sealed class RichTextLinkHandlerComponent : Component, RichTextLinkHandler, ClickListener
{
    public event Action? MoreInfoClicked;

    public required string PrivacyUrl { get; init; }

    void ClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (SceneObject.RequireComponent<RichText>().LinkAt(pointer.Position) is null)
            return;
        Host.Device.OpenPage(PrivacyUrl);
        MoreInfoClicked?.Invoke();
    }
}
