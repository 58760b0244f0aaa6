using Packages.Scripts.Runtime.Products;
using Quorvel.Games.Lumivex.Content.Prizes;
using Quorvel.Games.Lumivex.Content.Skins;

namespace Lumivex.Tests.Game.GameUi.Popups;

/// <summary>The moves of a player on the way to the chests and in front of them.</summary>
internal static class ChestPlay
{
    public const string Box = "ChestBox/";
    public const string Room = "ChestRoom/";

    /// <summary>The start screen of a short level.</summary>
    public static TestGame Start(int progress = 0, int keys = 0, string rows = ". .", TestSetup? setup = null) =>
        TestGame.OnTrack(
            rows,
            (setup ?? new()) with
            {
                Saved = saved =>
                {
                    saved.SetInt("ChestBoxProgress", progress);
                    saved.SetInt("ChestRoomKeysAmount", keys);
                },
            }
        );

    extension(TestGame game)
    {
        public bool Owns(string skin) =>
            game.Get<ProductsContainer>()
                .IsProductAvailable(UnitCustomizationControllerImpl.BodyGroupID, PrizeTables.IdsOf(skin)[0]);

        public int[] DiamondsShownIn(string path) =>
            [.. game.Find(path).GetAllInChildren<UiText>().Select(amount => int.Parse(amount.Text))];

        public void AssertSquadWears(string skin)
        {
            var body = SkinCatalogue
                .All.Single(other => other.Name == skin)
                .Body.Build()
                .RequireComponent<SkinnedRenderer>()
                .Mesh;
            Assert.True(game.Owns(skin));
            Assert.NotEmpty(game.Squad.UnitControllers);
            Assert.All(
                game.Squad.UnitControllers,
                runner =>
                    Assert.Same(body, runner.Unit.SkinningPlayerComponent.RequireComponent<SkinnedRenderer>().Mesh)
            );
        }

        public void Buy(params string[] skins)
        {
            foreach (var id in PrizeTables.IdsOf(skins))
                game.Get<ProductsContainer>().SetBoughtProduct(UnitCustomizationControllerImpl.BodyGroupID, id, true);
        }

        /// <summary>Buys every skin and loads the level anew.</summary>
        public void BuyAll()
        {
            game.Buy([.. SkinCatalogue.All.Select(skin => skin.Name)]);
            game.ComeBack();
        }

        /// <summary>Until the moment at which a popup, or the next level, follows the level-complete screen.</summary>
        public void FinishLevel()
        {
            game.Win();
            game.Press("FinalScreen/ButtonNextLevel");
            game.RunSeconds(3.1f);
        }

        /// <summary>Clicks the room's chests, counted from 1, in quick succession.</summary>
        public void OpenChests(params int[] numbers)
        {
            foreach (var number in numbers)
                game.Click($"PanelChests/Chest{number}");
        }
    }
}
