namespace Lumivex.TestSupport;

/// <summary>What a player reads off a part of a popup: its text, how full its bar is, which of a row are lit.</summary>
public static class PopupReading
{
    public const char Lit = '●';
    public const char Unlit = '○';

    extension(SceneObject part)
    {
        /// <summary>The first text on the child at this path, or below it.</summary>
        public string TextAt(string path) =>
            part.Transform.RequireChild(path).SceneObject.RequireComponentInChildren<UiText>().Text;

        /// <summary>How much of the bar at this path its fill covers, from 0 to 1.</summary>
        public float FillAt(string path) => part.Transform.RequireChildAndComponent<Image>($"{path}/Fill").FillAmount;
    }

    /// <summary>Such as "●●○", in order.</summary>
    public static string Lights(IEnumerable<bool> isLit) => string.Concat(isLit.Select(lit => lit ? Lit : Unlit));

    /// <summary>The row of key pictures in this panel, lit where they are drawn in full colour.</summary>
    public static string KeysIn(this TestHost host, string panel) =>
        Lights(host.Find(panel).Transform.Children.Select(key => key.RequireComponent<Image>().Color == Color.White));
}
