/*
 * Builds the rows of the daily missions popup: one for the day's main prize and one for a mission.
 * Day and Mission differ in name, colours and height, and each hands Row a function that draws its
 * progress, as three dots or as a bar beside a skip button. Row derives the prize tile and the
 * right-hand column from the height, then calls that function with the column's width. Progress,
 * claim button and passed state all share one spot in the column, and nothing here chooses between
 * them.
 */
using Packages.Scripts.Runtime.Screens.DailyMissions.View;
using Quorvel.Games.Lumivex.Content.Prizes;
using static Packages.Scripts.Runtime.Screens.DailyMissions.View.DailyMissionsViewImpl;

namespace Quorvel.Games.Lumivex.Content.Missions;

/// <summary>The popup's rows: the prize on the left, and on the right the task above its state.</summary>
public static class MissionCards
{
    private const float Width = 870;
    private const float Margin = 26;
    private const float StateHeight = 104;
    private const float BarHeight = 72;
    private const float SkipWidth = 320;
    /// <summary>
    /// The link behind the dots is two pitches long, so it runs from the centre of the first dot at
    /// -150 to that of the last at 150.
    /// </summary>
    private const float DotPitch = 150;

    /// <summary>The part of its tile that a prize's model fills.</summary>
    private const float ModelShare = 0.86f;

    private static readonly Mesh Cube = Shapes.Box(1, 1, 1).ToMesh(ScaleCube);

    public static SceneObject Day() => Row(MissionPanelMainPrize, Tone.Gold, Tone.Violet, height: 316, Dots);

    public static SceneObject Mission(TextSlot skip, TextSlot skipOff) =>
        Row(MissionPanel, Tone.Blue, Tone.Paper, height: 252, width => BarAndSkip(width, skip, skipOff));

    private static SceneObject Row(string name, Tone tone, Tone tile, float height, Func<float, SceneObject> progress)
    {
        // The tile is a square with a margin above and below, and the column gets what is left
        // after three margins: left, middle and right. A mission row of height 252 has a tile of
        // 200 and a column of 870 - 200 - 78 = 592.
        var tileSize = height - 2 * Margin;
        var column = Width - tileSize - 3 * Margin;
        var tileAt = new Vector2((tileSize - Width) / 2 + Margin, 4);
        var stateAt = new Vector2((Width - column) / 2 - Margin, -height * 0.16f);
        // The taken tile hangs under the progress element, which already stands at stateAt, so
        // that offset is subtracted to land the tile on the prize.
        var mark = tileAt - stateAt;
        return Card(name, tone, Width, height)
            .With(
                PrizeTile(tile, tileSize).At(tileAt.X, tileAt.Y),
                Label(MissionName, "", 52, column - Margin / 2, 80, tone).OnOneLine().At(stateAt.X, height * 0.26f),
                Element(MissionProgress)
                    .At(stateAt.X, stateAt.Y)
                    .With(
                        progress(column),
                        Kit.Button(
                                ClaimButton,
                                Tone.Green,
                                360,
                                StateHeight + 8,
                                Icon("Icon", Icons.Gift, 100).At(0, 6)
                            )
                            .Beckoning(),
                        Element(Passed).With(FullBar(column), TakenTile(tileSize).At(mark.X, mark.Y))
                    )
            );
    }

    private static SceneObject PrizeTile(Tone tone, float size)
    {
        // The cube's own scale is divided by its parent's, so it spans 0.86 of the tile whatever
        // the prize's scale is. With a side of 200 the parent has 1.1 and the cube 172 / 1.1,
        // which makes 172 again. Its renderer is off: it gives a size and is not drawn.
        var scale = size / DiamondPrize.Size * 1.1f;
        return Card(PrizePanel, tone, size, size)
            .With(
                Rays("Rays", size),
                Element(PrizeImage)
                    .At(0, 4)
                    .Scaled(scale)
                    .With(Node(ScaleCube, new MeshRenderer(Cube) { Enabled = false }).Scaled(size * ModelShare / scale))
            );
    }

    /// <summary>Covers the prize: once a skin is won, its panel would show the diamonds that stand in for it.</summary>
    private static SceneObject TakenTile(float size) =>
        Card("Tile", Tone.Paper, size, size)
            .With(Rays("Rays", size, Tone.Green.Light), Icon("Tick", Icons.Tick, size * 0.74f).At(0, 4).Popping());

    private static SceneObject FullBar(float width) => Bar("Bar", Tone.Green, width, BarHeight, out Image _);

    /// <summary>Only the skip button takes the pointer; the bar hangs beside it.</summary>
    private static SceneObject BarAndSkip(float width, TextSlot skip, TextSlot skipOff)
    {
        // Bar, half a margin and button fill the column exactly: 592 gives a bar of 592 - 320 - 13
        // = 259. The parent is only as large as the button and sits at the column's right end, so
        // the bar's offset of barWidth / 2 - width, counted from the parent's right edge, reaches
        // back to the column's left end.
        var barWidth = width - SkipWidth - Margin / 2;
        return Element(Progress)
            .Sized(SkipWidth, StateHeight)
            .At((width - SkipWidth) / 2, 0)
            .With(
                Bar("Bar", Tone.Gold, barWidth, BarHeight, out Image _)
                    .Anchored(Anchor.Right, barWidth / 2 - width)
                    .With(Label("Count", "0/0", 46, barWidth, BarHeight)),
                SkipFace(AdsActive, Tone.Orange).Localized(skip),
                SkipFace(AdsInactive, Tone.Violet).Localized(skipOff).As(out var free)
            )
            .Having(new Button { Face = free.Transform.RequireChild("Face").SceneObject.Rect });
    }

    /// <summary>Only the look of a button: its parent takes the clicks.</summary>
    private static SceneObject SkipFace(string name, Tone tone)
    {
        var face = TextButton(name, "SKIP", tone, width: SkipWidth, height: StateHeight);
        face.RequireComponent<Button>().Enabled = false;
        return face;
    }

    /// <summary>The button is off: a tap on the dots must not hand out the day's prize.</summary>
    private static SceneObject Dots(float width) =>
        Element(Progress, new Button { Enabled = false })
            .With(Picture("Link", Sprites.BarTrack, 2 * DotPitch, 28))
            .With(Enumerable.Range(-1, 3).Select(place => Dot().At(place * DotPitch, 0)));

    /// <summary>
    /// The marked star is a child of its own and larger than the hollow one, 88 against 70, so it
    /// covers that one when it shows.
    /// </summary>
    private static SceneObject Dot() =>
        Picture(DotProgressPanel.Mission, Sprites.Disc, 104, 104, Tone.Gold.Lip)
            .With(
                Picture("Hollow", Icons.Star, 70, 70, Tone.Gold.Edge with { A = 0.35f }),
                Picture("Rim", Sprites.Ring, 112, 112, Tone.Gold.Edge),
                Icon(DotProgressPanel.Mark, Icons.Star, 88).Popping()
            );
}
