namespace Quorvel.Games.Lumivex.Content.DailyBonuses;

/// <summary>What a day looks like in both bonuses.</summary>
internal static class DayCard
{
    public static readonly Tone Waiting = Tone.Blue;
    public static readonly Tone Current = Tone.Gold;

    private static readonly Clip Stamp = new Clip()
        .Scale("", (0, 2.4f), (0.18f, 0.9f, Ease.In), (0.32f, 1, Ease.OutBack))
        .Alpha("", (0, 0), (0.1f, 1));

    public static SceneObject Heading(string name, string text, float size, float cardWidth) =>
        Label(name, text, size, cardWidth - 24, size * 1.3f).OnOneLine().Anchored(Anchor.Top, 0, -size);

    /// <summary>Lifts the reward's icon off a card of its own colour.</summary>
    public static SceneObject Glow(float size) =>
        Picture("Glow", Sprites.Glow, size, size, Color.White with { A = 0.8f });

    /// <summary>Shades the whole card and stamps a tick on it.</summary>
    public static SceneObject Claimed(string name, float tickSize) =>
        Element(name, new Image(Sprites.Rounded) { Color = Palette.Ink with { A = 0.5f } })
            .Stretched(2, 2)
            .With(Icon("Tick", Icons.Tick, tickSize).At(0, -4).Having(new Fade()).Playing(Stamp))
            .Inactive();
}
