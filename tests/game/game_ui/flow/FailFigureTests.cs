/*
 * Checks that the figure on the fail screen wears the squad's skin, by its meshes and, in the
 * nested slow tests, by the colours of a picture. FailingIn starts a level that will be lost, with
 * the skin either saved beforehand or chosen in the running game.
 */
using Packages.Scripts.Runtime.Products;
using Quorvel.Games.Lumivex.Content.Skins;

namespace Lumivex.Tests.Game.GameUi.Flow;

public sealed class FailFigureTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(23, true)]
    public void The_fail_screen_shows_the_skin_that_the_squad_wears(int skin, bool isChosenJustBefore)
    {
        using var game = FailingIn(skin, isChosenJustBefore);
        Assert.Equal(Outcome.Failed, game.RunToEnd());
        game.RunSeconds(1);

        var seated = Assert.Single(game.Find("FigureSeat").Transform.Children).SceneObject;
        // Builds the dazed figure of the skin afresh and compares the meshes in order; this needs
        // each build to give equal meshes.
        Assert.Equal(MeshesOf(SkinCatalogue.All[skin].Dazed.Build()), MeshesOf(seated));
    }

    /// <summary>
    /// Nested so that the display collection and the slow category apply to the pictures and not to
    /// the mesh test.
    /// </summary>
    [Collection(Display.Name)]
    [Trait("Category", "Slow")]
    public sealed class Pictures
    {
        private static readonly Rect Figure = new(420, 660, 240, 420);

        [Theory]
        [InlineData(0, "runner")]
        [InlineData(2, "cat")]
        public void The_figure_on_the_fail_screen_is_drawn_in_the_colours_of_its_skin(int skin, string name)
        {
            using var game = FailingIn(skin, isChosenJustBefore: false);
            game.RunToEnd();
            var picture = game.TakePictureAfter(1.5f, $"fail-{name}");

            Func<Color, bool> worn = skin == 0 ? Hues.IsSquadBlue : Hues.IsOrange;
            // The other hue may cover at most 2%, so a figure in mixed or wrong colours fails.
            Func<Color, bool> other = skin == 0 ? Hues.IsOrange : Hues.IsSquadBlue;
            Assert.InRange(picture.ShareOf(Figure, worn), 0.3f, 1);
            Assert.InRange(picture.ShareOf(Figure, other), 0, 0.02f);
        }
    }

    private static TestGame FailingIn(int skin, bool isChosenJustBefore)
    {
        var game = TestGame.OnTrack(
            ". . -9 .",
            new()
            {
                Saved = saved =>
                {
                    if (isChosenJustBefore)
                        return;
                    saved.SetFlag("FirstTimeShopOpened", false);
                    saved.SetFlag("body-groupid0Bought", true);
                    saved.SetFlag($"body-groupid{skin}Bought", true);
                    // Skin 0 is switched off unless it is the one wanted. For skin 0 the next line
                    // writes the same key again, also with true.
                    saved.SetFlag("body-typeid0Active", skin == 0);
                    saved.SetFlag($"body-typeid{skin}Active", true);
                },
            }
        );
        // The choice is made after loading but before the tap that starts the level, so the squad
        // has to change its skin while the game runs. The index must mean the same skin here as in
        // SkinCatalogue.All.
        if (isChosenJustBefore)
        {
            var catalogue = game.Get<ProductsContainer>();
            var product = catalogue.Products[skin];
            catalogue.SetBoughtProduct(product.GroupId, product.Id, true);
            catalogue.SetActiveProduct(product.TypeId, product.Id);
        }
        game.Tap();
        return game;
    }

    private static Mesh?[] MeshesOf(SceneObject figure) =>
        [.. figure.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh)];
}
