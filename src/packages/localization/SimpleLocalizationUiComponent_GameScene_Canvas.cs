/*
 * Writes translated texts into a canvas by fixed list position. On creation it gets the text set
 * from QuorvelL10NFactory, takes over the two lists of the SimpleLocalization beside it and
 * assigns a string to each chosen index. The numbers depend on the order of those lists, which is
 * tree order when GetChildren fills them, so adding, removing or moving a text in the canvas can
 * shift the later indexes.
 */
namespace Quorvel.Packages.Localization;

/// <summary>
/// Puts the game canvas into the system's language. It finds its texts by their places in the lists of the
/// <see cref="SimpleLocalization"/> on the same object; all others keep what they were authored with.
/// </summary>
public sealed class SimpleLocalizationUiComponent_GameScene_Canvas : Component
{
    /// <summary>
    /// OnCreated replaces this list with the registry's own, not a copy: entries set here
    /// beforehand are dropped, and later changes to either are seen in both.
    /// </summary>
    public List<UiText> textComponents = [];
    public List<RichText> richTextUIComponents = [];

    protected override void OnCreated()
    {
        var texts = QuorvelL10NFactory.Create();
        var registry =
            SceneObject.Get<SimpleLocalization>()
            ?? throw new InvalidOperationException($"{SceneObject.Name} has no {nameof(SimpleLocalization)}.");
        textComponents = registry.allTextComponents;
        richTextUIComponents = registry.allRichTextComponents;

        // The list must be filled before this point and hold at least 62 entries, as the highest
        // index is 61. A shorter one throws ArgumentOutOfRangeException part-way, leaving the
        // remaining texts as they were.
        textComponents[1].Text = texts.DailyMissions;
        textComponents[12].Text = texts.LevelFailed;
        textComponents[13].Text = texts.NoThanks;
        textComponents[14].Text = texts.Skip;
        textComponents[15].Text = texts.Restart;
        textComponents[17].Text = texts.LevelCompleted;
        textComponents[18].Text = texts.NoThanks;
        textComponents[19].Text = texts.Get;
        textComponents[20].Text = texts.Next;
        textComponents[22].Text = texts.PrivacyNotice;
        textComponents[23].Text = texts.Continue;
        textComponents[25].Text = texts.Level;
        textComponents[26].Text = texts.Settings;
        textComponents[27].Text = texts.Sound;
        textComponents[28].Text = texts.Vibration;
        textComponents[30].Text = texts.DataProtection;
        textComponents[32].Text = texts.DailyMissions;
        textComponents[37].Text = texts.Skip;
        textComponents[38].Text = texts.Skip;
        textComponents[42].Text = texts.Skip;
        textComponents[43].Text = texts.Skip;
        textComponents[47].Text = texts.Skip;
        textComponents[48].Text = texts.Skip;
        textComponents[50].Text = texts.Reset;
        textComponents[51].Text = texts.FreeGift;
        textComponents[53].Text = texts.Open;
        textComponents[54].Text = texts.NoThanks;
        textComponents[55].Text = texts.Open;
        textComponents[56].Text = texts.PickUp;
        textComponents[57].Text = texts.ChestRoom;
        textComponents[58].Text = texts.SpecialPrize;
        textComponents[59].Text = texts.GetThreeKey;
        textComponents[60].Text = texts.NoThanks;
        textComponents[61].Text = texts.Next;
        // Goes to a rich text because AcceptTerms carries colour and link tags.
        richTextUIComponents[0].Text = texts.AcceptTerms;
    }
}
