/*
 * Tests how prizes are chosen and how currency is paid out. Getter builds a prize getter over a
 * catalogue of four items and one currency product, plus the running game's PrizeSetter and
 * callbacks. Receiving a prize changes the catalogue or the saved amount; the visible counter
 * catches up later while diamonds fly, which is why the tests advance game time before reading its
 * final value.
 */
using Packages.Scripts.Runtime.Diamonds;
using Packages.Scripts.Runtime.Prizes;
using Packages.Scripts.Runtime.Products;

namespace Lumivex.Tests.Packages.Screens.Prizes;

public sealed class PrizeTests : IDisposable
{
    private const int DiamondsId = 9;

    private readonly TestGame _game = TestGame.AtLevel(1);
    private readonly ProductsContainer _catalogue;

    public PrizeTests() =>
        _catalogue = SceneObject
            .Spawn()
            .Add(
                new ProductsContainer(
                    [
                        Entry(1, "hats"),
                        Entry(2, "capes"),
                        Entry(3, "boots"),
                        Entry(4, "boots"),
                        Entry(DiamondsId, "Diamonds"),
                    ],
                    [new("hats"), new("capes"), new("boots")]
                )
            );

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Prizes_come_by_id_then_by_group_in_catalogue_order_and_then_as_currency()
    {
        // Ids are served in the order given, 4 then 3, but groups follow the catalogue: hats (1)
        // precedes capes (2) although capes is listed first.
        var getter = Getter(ids: [4, 3], groups: ["capes", "hats"]);
        List<int> won = [];
        for (var i = 0; i < 6; i++)
        {
            var prize = getter.GetProduct(50, _game.Find("StartScreen").Transform);
            prize.ReceivingPrize.ReceivingPrize(ReceivedPrizeSource.ChestBox);
            won.Add(prize.Product.Id);
        }

        Assert.Equal([4, 3, 1, 2, DiamondsId, DiamondsId], won);
        Assert.True(_catalogue.IsProductActive("boots", 3));
        // Two currency prizes of 50 were won after the items ran out.
        Assert.Equal(100, _game.Saved.Amount);
        // With no items left and a default reward of 0, the call without a reward has nothing to
        // give.
        Assert.Null(getter.GetProduct());
    }

    /// <summary>
    /// The expected counts fit one diamond per 10 of reward, with at least 1 and at most 30: 95
    /// gives 9, 3 gives 1, 5000 gives 30.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(95, 9)]
    [InlineData(5000, 30)]
    public void A_currency_prize_is_paid_at_once_and_the_counter_follows_exactly(int reward, int diamonds)
    {
        var prize = Getter([], []).GetDiamondProduct(reward, _game.Find("StartScreen").Transform);
        int Flying() => _game.Find("Canvas").GetAllInChildren<FlyingDiamond>(includeInactive: true).Length;
        Assert.Equal($"{reward}", prize.SceneObject.RequireComponentInChildren<UiText>().Text);

        prize.ReceivingPrize.ReceivingPrize(ReceivedPrizeSource.ChestRoom);
        // The amount is saved in full while the counter still shows 0.
        Assert.Equal((reward, 0, diamonds), (_game.Saved.Amount, _game.Counter, Flying()));

        _game.RunSeconds(2);
        Assert.Equal((reward, 0), (_game.Counter, Flying()));
    }

    [Fact]
    public void Currency_can_be_granted_without_a_prize_and_counts_in_even_steps()
    {
        List<int> shown = [];
        var setter = _game.Get<PrizeSetter>();
        setter.DynamicChangeableNumber.OnNumberChanged += () => shown.Add(_game.Counter);

        setter.ApplyDiamondPrize(
            250,
            _game.Find("StartScreen").Transform,
            new(100, 200),
            ReceivedPrizeSource.DailyBonus
        );
        _game.RunSeconds(1.6f);

        // Seven steps of 35 reach 245; the last 5 arrive without a further event, so the counter
        // ends at 250.
        Assert.Equal([35, 70, 105, 140, 175, 210, 245], shown);
        Assert.Equal((250, 250), (_game.Counter, _game.Saved.Amount));
    }

    private static ProductEntry Entry(int id, string group) =>
        new(
            new()
            {
                Id = id,
                GroupId = group,
                TypeId = group,
                Object3D = Template.Of(() => Element(group).With(Element("Reward", new UiText("", Fonts.Plain)))),
            }
        );

    private PrizeGetterImpl Getter(int[] ids, string[] groups) =>
        new(
            _catalogue,
            new PrizeSettingsProviderComponent
            {
                DefaultPrizeId = DiamondsId,
                RewardForDefaultPrize = 0,
                DiamondRadius = new(100, 200),
                SpecifiedProductId = ids,
                SpecifiedGroupId = groups,
            },
            _game.Get<PrizeSetter>(),
            _game.Get<ReceivedPrizeCallbacks>()
        );
}
