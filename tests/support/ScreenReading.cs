namespace Lumivex.TestSupport;

/// <summary>What a player sees on the screens, and can reach there.</summary>
public static class ScreenReading
{
    extension(TestHost host)
    {
        /// <summary>The number in the HUD's currency panel.</summary>
        public int Counter => int.Parse(host.TextOf("PanelDiamondNumber"));

        public bool Shows(string path) => host.TryFind(path) is { IsActive: true };

        public string TextOf(string path) => host.Find(path).RequireComponentInChildren<UiText>().Text;

        /// <summary>Waits until the element has arrived and nothing covers it, then clicks it.</summary>
        public void Press(string name)
        {
            host.RunUntil(() => host.CanReach(name), maxSeconds: 10, what: $"{name} can be clicked");
            host.Click(name);
        }

        public bool CanReach(string name) =>
            host.TryFind(name) is { IsActive: true } element
            && Screen.Area.Contains(element.Rect.ScreenRect.Center)
            && host.Host.System<PointerEvents>().Hit(element.Rect.ScreenRect.Center) == element;
    }
}
