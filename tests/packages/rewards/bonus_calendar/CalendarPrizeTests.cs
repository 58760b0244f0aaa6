/*
 * Follows a claimed reward from its payment to its display: the product popup, the particles that
 * fly to the counter, and the choice of a product as groups run out. Tests either press their way
 * through a CalendarHost in a running game and read its lists, or build the view model directly to
 * check one of its rules. Payment and display are checked apart, because a day is paid on the
 * claim while its popup or flight is still to come.
 */
using Packages.Scripts.Runtime.Products;
using Packages.Scripts.Runtime.Screens.DailyBonus.DailyBonusMonthNamespace;
using static Lumivex.Tests.Packages.Rewards.BonusCalendar.CalendarHost;

namespace Lumivex.Tests.Packages.Rewards.BonusCalendar;

public sealed class CalendarPrizeTests
{
    [Fact]
    public void The_last_skin_is_shown_and_won_and_then_diamonds_take_its_place()
    {
        using var game = TestGame.AtLevel(1);
        var host = Showing(game, 0, Skin(), Skin(), Keys(1));
        var seat = host.References.DailyRewardPopupProductSpawnPoint;
        // Everything but product 5 is bought, so the first day can draw nothing else and the
        // second finds nothing left.
        foreach (var product in host.Products.Products.Where(product => product.Id != 5))
            host.Products.SetBoughtProduct(product.GroupId, product.Id, true);

        game.Press(Claim);
        game.RunUntil(() => seat.Transform.ChildCount > 0, maxSeconds: 2);
        Assert.Equal(1, seat.GetAllInChildren<MeshRenderer>().Single(part => part.IsActive).Bounds.Size.Y, 0.05f);
        Assert.False(game.CanReach(NextDay) || game.Shows("ChestDiamondsText"));
        game.Press(ClaimPrize);
        // The same product is reported twice, once by the claim of the day and once by the claim
        // in the popup.
        Assert.Equal([5, 5], host.Won.Select(product => product.Id));

        game.Press(NextDay);
        game.RunSeconds(2);
        Assert.Equal("DiamondSack(Clone)", Assert.Single(seat.Transform.Children).SceneObject.Name);
        Assert.Equal("2000", game.TextOf("ChestDiamondsText"));
        game.Press(ClaimPrize);
        // The diamonds that replace the skin are reported once, although their popup is claimed
        // too. A second entry would credit another 2000.
        Assert.Equal(["0 Product 1", "0 Product 1", "1 Diamonds 2000"], host.Items);
    }

    [Theory]
    [InlineData(false, Ending.Close)]
    [InlineData(false, Ending.Kill)]
    [InlineData(true, Ending.Kill)]
    public void A_product_day_ended_before_its_popup_is_claimed_has_paid_with_the_day(bool isSkinLeft, Ending ending)
    {
        using var game = TestGame.AtLevel(1);
        var host = Showing(game, 0, Skin(), Keys(1));
        // With no skin left this buys every product; otherwise it leaves product 5 as the only one
        // to win.
        foreach (var product in host.Products.Products.Where(product => !isSkinLeft || product.Id != 5))
            host.Products.SetBoughtProduct(product.GroupId, product.Id, true);
        var before = game.Saved.Amount;

        game.Press(Claim);
        // The popup can be claimed from here on but is not, so whatever is found after the ending
        // was paid by the claim of the day alone.
        game.RunUntil(() => game.CanReach(ClaimPrize), maxSeconds: 3);
        game.End(ending);

        var fresh = new CalendarHost(game);
        Assert.Equal(1, fresh.Saved.CompletedDaysCount);
        Assert.Equal(before + (isSkinLeft ? 0 : DailyBonusMonthConstants.DiamondsInsteadOfProduct), game.Saved.Amount);
        var products = game.Get<ProductsContainer>();
        var skin = products.Products.Single(product => product.Id == 5);
        // Holds in both cases: product 5 was bought beforehand when no skin was left, and won by
        // the claim when it was the last.
        Assert.True(products.IsProductAvailable(skin.GroupId, skin.Id));
    }

    [Fact]
    public void A_product_day_empties_its_own_group_first_and_never_draws_from_an_unlisted_one()
    {
        using var game = TestGame.AtLevel(1);
        var host = new CalendarHost(game);
        // The position picks the product that goes into the group, which gives hats two products,
        // and capes and boots one each.
        string[] groups = ["capes", "hats", "boots", "hats"];
        var products = new ProductsContainer(
            [.. groups.Select((group, id) => new ProductEntry(host.Products.Products[id] with { GroupId = group }))],
            [.. groups.Distinct().Select(group => new ProductGroup(group))]
        );
        var configuration = new DailyBonusMonthConfiguration
        {
            ProductsGroupId = ["capes", "hats"],
            DailyBonusDayDats = [Skin() with { TargetGroupId = "hats" }],
        };
        var model = new DailyBonusMonthViewModelImpl(configuration, host.Saved, host, host, products, host, host);

        // The first two draws empty the day's own group, the third falls back to capes as the
        // other listed group, and the fourth gives null although boots still has a product.
        foreach (var expected in new[] { "hats", "hats", "capes", null })
        {
            model.OnClaimButtonClickCallback();
            Assert.Equal(expected, model.CurrentProductStructure?.GroupId);
            // A bought product leaves the draw, so marking each win is what moves the next pass on
            // to another one.
            if (model.CurrentProductStructure is { } won)
                products.SetBoughtProduct(won.GroupId, won.Id, true);
        }
    }

    [Theory]
    [InlineData(DailyBonusType.Diamonds, 5)]
    [InlineData(DailyBonusType.Key, 2)]
    [InlineData(DailyBonusType.Stars, 3)]
    public void A_reward_flies_to_the_counter_and_shrinks_away(DailyBonusType type, int amount)
    {
        using var game = TestGame.AtLevel(1);
        var host = Showing(game, 0, new(type, amount), Keys(1));
        var references = host.References;

        game.Press(Claim);
        game.RunSeconds(1.3f);

        var system = host.Days[0].Transform.RequireChildAndComponent<ParticleSystem>("DiamondsParticles");
        var anchor = references.DiamondsFlightAnchor.Transform.Position.XY;
        // One particle flies for each unit of the reward, so 5 diamonds make 5 particles.
        Assert.Equal(amount, system.ParticleCount);
        Assert.All(ParticlesOf(system), particle => Assert.True(Vector2.Distance(particle.Position.XY, anchor) < 0.1f));
        Assert.Same(
            type switch
            {
                DailyBonusType.Diamonds => references.DiamondParticleMaterial,
                DailyBonusType.Key => references.KeyParticleMaterial,
                _ => references.StarParticleMaterial,
            },
            system.RequireComponent<Renderer>().Material
        );
        // The particles are already at the anchor, but the counter is told later, within the next
        // 2.5 seconds.
        Assert.Empty(host.Landed);

        game.RunSeconds(2.5f);
        Assert.All(ParticlesOf(system), particle => Assert.Equal(0, particle.Size));
        // Only diamonds reach this counter; keys and stars fly and shrink in the same way but
        // leave the list empty.
        Assert.Equal(type == DailyBonusType.Diamonds ? [amount] : [], host.Landed);
    }

    [Fact]
    public void Flights_end_with_their_days_but_the_counter_still_catches_up()
    {
        using var game = TestGame.AtLevel(1);
        var host = Showing(game, 0, Keys(2), Diamonds(300));
        game.Press(Claim);
        // Taken before the next press, because Days reads the cells anew and would afterwards
        // return the first cell of the new grid.
        var flying = host.Days[0].Transform.RequireChildAndComponent<ParticleSystem>("DiamondsParticles");

        game.Press(NextDay);
        game.RunSeconds(2.1f);

        // The calendar has two days, so the second claim completes it and a new grid starts at its
        // first day.
        Assert.Equal("o.", host.Grid);
        Assert.Equal((true, 0), (flying.IsDestroyed, flying.ParticleCount));
        // The 300 diamonds were claimed on a grid that has since been replaced, and the counter
        // must show them all the same.
        Assert.Equal(300, game.Counter);
    }

    [Fact]
    public void A_change_of_scale_takes_the_time_that_it_is_given()
    {
        using var game = TestGame.AtLevel(1);
        var host = new CalendarHost(game);
        var model = new DailyBonusMonthViewModelImpl(
            host.References.BonusMonthConfiguration,
            host.Saved,
            host,
            host,
            host.Products,
            host,
            host
        );
        var prize = SceneObject.Spawn();

        model.ChangeSceneObjectScale(prize, new(2), new(4), time: 1);

        // Going from 2 to 4 in one second, the scale is 3 after half a second and 4 after a full
        // one. The third value shows that it stops there and does not overshoot.
        foreach (var expected in new[] { 3f, 4, 4 })
        {
            game.RunSeconds(0.5f);
            Assert.Equal(expected, prize.Transform.LocalScale.X, 0.05f);
        }
    }

    private static Particle[] ParticlesOf(ParticleSystem system)
    {
        // Sized by the current count, so no unused entries are checked as if they were particles.
        var particles = new Particle[system.ParticleCount];
        system.GetParticles(particles);
        return particles;
    }
}
