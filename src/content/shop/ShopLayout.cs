/*
 * Assembles the whole shop screen as one tree of scene objects and hands its parts to the code
 * that runs the shop. Build nests backdrop, stage, shelf and unlock buttons inside ShopCurtain,
 * catching the objects it needs through out variables as the tree grows. It then puts them on the
 * root in a ShopReferenceHolderComponent, with the labels that OnFace finds by name. Texts and
 * prices start empty here, so this code fixes places and names, not content.
 */
using Quorvel.Packages.Shop.Character;

namespace Quorvel.Games.Lumivex.Content.Shop;

internal static class ShopLayout
{
    private const float ButtonRow = -836;
    /// <summary>
    /// Half the distance between the two button centres: with a width of 490, each button runs from
    /// 15 to 505 off the middle, which leaves a gap of 30 between them.
    /// </summary>
    private const float ButtonColumn = 260;
    private const float UnlockWidth = 490;
    private const float UnlockHeight = 196;
    /// <summary>
    /// Fits the reward button's text beside its icon. The gift, 126 wide at -162, ends at -99; the
    /// text, 310 wide at 66, runs from -89 to 221, inside the button's edge at 245.
    /// </summary>
    private const float TextWidth = 310;
    private const float TextColumn = 66;
    private const float IconColumn = -162;

    /// <summary>
    /// The arguments to Around are listed from back to front, since later siblings draw over
    /// earlier ones: the drapes must follow the stage, and the laurels must precede the button
    /// panel that hides them. The holder is filled last because it reads variables that the tree
    /// assigns while it is built. ShopTabs takes the children of the tab row in order, so its
    /// indices match those of the tabs passed in.
    /// </summary>
    public static SceneObject Build(IReadOnlyList<ShopTabConfiguration> tabs) =>
        Element("ShopScreen")
            .As(out var screen)
            .Stretched()
            .With(
                ShopCurtain
                    .Around(
                        out var container,
                        Element("ShopDefaultBackground", new Image(ShopSprites.Backdrop) { BlocksPointer = true })
                            .Stretched()
                            .As(out var background),
                        ShopStage.Build(out var shadow, out var seat).As(out var stage),
                        ShopShelf.Grid(out var cells).As(out var scroll),
                        ShopStage.Drapes(),
                        ShopShelf.Tabs(tabs, out var tabRow).As(out var tabPanel),
                        Laurels().At(0, ButtonRow),
                        Picture("ShopUnlockButtonsPanel", null, Screen.Width, UnlockHeight + 20, ShopSprites.ShelfColor)
                            .At(0, ButtonRow)
                            .With(
                                RewardButton().At(-ButtonColumn, 0).As(out var reward),
                                CrystalsButton().At(ButtonColumn, 0).As(out var crystals)
                            )
                            .As(out var buttons),
                        IconButton("ShopExitButton", Icons.ArrowLeft, Tone.Blue, 124).At(-452, 862).As(out var exit)
                    )
                    .As(out var curtain)
            )
            .Having(
                new ShopReferenceHolderComponent
                {
                    ShopScreen = screen,
                    ShopContainer = container,
                    ShopCurtain = curtain,
                    ShopDefaultBackground = background,
                    ShopExitButton = exit,
                    ShopTabsPanel = tabPanel,
                    ShopTabsGrid = tabRow,
                    ShopProductsScrollRect = scroll,
                    ShopProductsScrollContent = cells,
                    ShopUnlockButtonsPanel = buttons,
                    ShopUnlockRewardButton = reward,
                    ShopUnlockCrystalsButton = crystals,
                    ShopUnlockCrystalsButtonText = OnFace(crystals, "Text"),
                    ShopUnlockCrystalsButtonPrice = OnFace(crystals, "Price").Text,
                    ShopUnlockRewardTimerText = OnFace(reward, "Timer"),
                    ShopUnlockRewardText = OnFace(reward, "Text"),
                    ShopUnlockRewardLoading = OnFace(reward, "Loading"),
                    ShopScene = stage,
                    ShopSceneShadow = shadow,
                    ShopSceneModelSeat = seat,
                    ShopTabs = [.. tabRow.Transform.Children.Select(tab => tab.SceneObject)],
                    ProductTemplate = ShopShelf.Cell,
                }
            );

    /// <summary>
    /// Looks a part up by its path under the button's "Face" child, so the names given in
    /// RewardButton and CrystalsButton must match the strings used in Build; renaming one alone
    /// breaks the lookup.
    /// </summary>
    private static SceneObject OnFace(SceneObject button, string name) =>
        button.Transform.RequireChild("Face/" + name).SceneObject;

    /// <summary>
    /// Text and Timer share one spot, so they are meant to be filled in turn, not together. The
    /// loading disc starts inactive and, being the last child, covers the lower right of the gift
    /// once it is switched on.
    /// </summary>
    private static SceneObject RewardButton() =>
        Kit.Button(
            "ShopUnlockRewardButton",
            Tone.Orange,
            UnlockWidth,
            UnlockHeight,
            Icon("Icon", Icons.Gift, 126).At(IconColumn, 0),
            Label("Text", "", 54, TextWidth, 140, Tone.Orange).At(TextColumn, 0),
            Label("Timer", "", 84, TextWidth, 120, Tone.Orange).At(TextColumn, 0),
            Picture("Loading", Sprites.Disc, 84, 84, Palette.Ink)
                .At(IconColumn + 32, -34)
                .Inactive()
                .With(Icon("Spinner", Icons.Restart, 68).Playing(Motions.Spin(-Vector3.Forward, 1.2f)))
        );

    /// <summary>
    /// Two lines: the text above at 46, the diamond and price below. Diamond and price together
    /// span -178 to 175, which keeps the pair nearly centred although neither is.
    /// </summary>
    private static SceneObject CrystalsButton() =>
        Kit.Button(
            "ShopUnlockCrystalsButton",
            Tone.Green,
            UnlockWidth,
            UnlockHeight,
            Icon("Icon", Icons.Diamond, 84).At(-136, -28),
            Label("Text", "", 42, UnlockWidth - 76, 60, Tone.Green).OnOneLine().At(0, 46),
            Label("Price", "", 78, 270, 96, Tone.Green).At(40, -27)
        );

    /// <summary>Lies under the unlock buttons, and comes to light once all is owned.</summary>
    private static SceneObject Laurels() =>
        Element("Laurels")
            .With(
                Icon("Star", Icons.Star, 76).At(-270, -18).Rotated(0, 0, 20),
                Icon("Star", Icons.Star, 76).At(270, -18).Rotated(0, 0, -20),
                Icon("Star", Icons.Star, 108).At(-160, -6).Rotated(0, 0, 10),
                Icon("Star", Icons.Star, 108).At(160, -6).Rotated(0, 0, -10),
                Icon("Crown", Icons.Crown, 180)
            );
}
