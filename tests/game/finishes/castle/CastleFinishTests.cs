/*
 * Tests the siege that ends a level, from the arithmetic of reinforcements to the castle's
 * animations. The larger tests use SiegeScene, where a tap on the swinging cursor sets the force,
 * reinforcements join, the two sides fight and the reward follows from the winner. The smaller
 * ones create squads and units through their factories on a plain track, to look at duels, places
 * and animation without the finish.
 */
using Packages.Scripts.Runtime.Products;
using Quorvel.Games.Lumivex.Content.Runner;
using Quorvel.Games.Lumivex.Content.Skins;
using Quorvel.Games.Lumivex.Runtime.Finishes.CastleFinish;

namespace Lumivex.Tests.Game.Finishes.Castle;

public sealed class CastleFinishTests
{
    /// <summary>
    /// The cases fit one rule: units times force, cut to a whole number and held between 61 and
    /// 100, less the units already there and never below zero. So 45 × 1.5 = 67.5 becomes 67 and
    /// adds 22, 20 × 2.5 = 50 is raised to 61 and adds 41, and 50 × 2.5 = 125 is lowered to 100 and
    /// adds 50.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 41)]
    [InlineData(20, 2.5f, 41)]
    [InlineData(40, 1.5f, 20)]
    [InlineData(45, 1.5f, 22)]
    [InlineData(50, 2.5f, 50)]
    [InlineData(80, 1, 0)]
    [InlineData(120, 2, 0)]
    public void Reinforcements_follow_the_force_between_a_floor_and_a_ceiling(int units, float force, int extra) =>
        Assert.Equal(extra, CastleFinishControllerImpl.Reinforcements(units, force));

    [Fact]
    public void Nothing_happens_until_the_tap()
    {
        using var siege = new SiegeScene(runners: 100);
        siege.Game.RunSeconds(5);

        // Even with 100 against 60, neither side loses a unit in five seconds.
        Assert.Equal((100, 60), (siege.Attackers.Count, siege.Defenders.Count));
        Assert.Equal((Outcome.Open, 0), (siege.Game.Outcome, siege.Game.Finish.Reward));
        Assert.Null(siege.Game.Scene.Find("SquadScoreText"));
    }

    [Fact]
    public void A_good_tap_wins_the_siege_and_the_survivors_enter_the_castle()
    {
        using var siege = new SiegeScene(runners: 40);
        siege.TapInTheMiddle();
        // The good tap brings 40 runners to the ceiling of 100.
        Assert.Equal(100, siege.Attackers.Count);

        Assert.Equal(Outcome.Finished, siege.Game.RunToEnd());
        Assert.Equal(500, siege.Game.Finish.Reward);
        Assert.Empty(siege.Defenders);
        Assert.Equal("CastleOpenAnimation", siege.CastleState);

        // The castle opens, pulses while the survivors go in, and settles as opened once none is
        // left outside; the waits follow that order.
        siege.Game.RunUntil(() => siege.CastleState == "CastlePulseAnimation", maxSeconds: 3);
        siege.Game.RunUntil(() => siege.Attackers.Count == 0, maxSeconds: 5);
        siege.Game.RunSeconds(0.3f);
        Assert.Equal("CastleOpenedAnimation", siege.CastleState);
        // The survivors entering must not pay a second time.
        Assert.Equal(500, siege.Game.Finish.Reward);

        // A timer left over from a pulse would switch the state again.
        siege.Game.Find("CastleModel").RequireComponent<Animator>().Play("CastleClosedAnimation");
        siege.Game.RunSeconds(1);
        Assert.Equal("CastleClosedAnimation", siege.CastleState);
    }

    [Fact]
    public void Reinforcements_wear_the_skin_in_use()
    {
        using var siege = new SiegeScene(runners: 5);
        var catalogue = siege.Game.Get<ProductsContainer>();
        var skin = catalogue.Products[3];
        // The skin changes after the runners have arrived but before the tap, so units created by
        // the tap must look it up at that moment.
        catalogue.SetActiveProduct(skin.TypeId, skin.Id);

        siege.TapInTheMiddle();
        // Five runners are raised to 61, so the last attacker is a reinforcement and not one of
        // the runners.
        var worn = siege.Attackers[^1].Renderer.RequireComponent<SkinnedRenderer>();
        Assert.Equal(SkinCatalogue.All[skin.LocalId].Name, worn.Mesh?.Name);
    }

    [Fact]
    public void A_poor_tap_loses_the_siege_but_not_the_level()
    {
        using var siege = new SiegeScene(runners: 40);
        siege.TapAtTheEnd();
        // The poor tap gives the floor of 61, just one more than the defenders, and still loses.
        Assert.Equal(61, siege.Attackers.Count);

        Assert.Equal(Outcome.Finished, siege.Game.RunToEnd());
        Assert.Equal(100, siege.Game.Finish.Reward);
        Assert.Empty(siege.Attackers);
        Assert.NotEmpty(siege.Defenders);
        Assert.Equal("CastleClosedAnimation", siege.CastleState);
    }

    [Fact]
    public void Duels_kill_in_pairs_and_the_defenders_run_out_first()
    {
        using var game = TestGame.OnTrack(". . . . . .");
        List<string> emptied = [];
        var (attackers, defenders) = (Squad("Player", z: 1), Squad("Enemy", z: 4));
        attackers.StartMove(defenders.SquadTransform.Position);
        game.RunUntil(() => emptied.Count == 2, maxSeconds: 5);
        // The sides are equal in number and template, so both run out; the order in which OnDied
        // arrives is what matters.
        Assert.Equal(["Enemy", "Player"], emptied);

        CastleFinishSquadController Squad(string side, float z)
        {
            var view = game.Get<CastleFinishSquadViewImpl.Factory>().Create(SceneObject.Spawn().Transform);
            var squad = game.Get<CastleFinishSquadControllerImpl.Factory>().Create(view, Color.White);
            squad.SetStartPosition(new(0, 0, z));
            squad.Initialize();
            squad.OnDied += () => emptied.Add(side);
            for (var i = 0; i < 2; i++)
            {
                // The side becomes the unit's name. Both sides use the player's template, so
                // neither is stronger by its body.
                var unit = game.Get<CastleFinishUnitControllerImpl.Factory>()
                    .Create(game.Get<CastleFinishSettings>().PlayerUnitTemplate, side);
                unit.SetCirclePosition(Vector3.Forward * i, squad.SquadTransform);
                squad.AddUnit(unit);
            }
            return squad;
        }
    }

    [Fact]
    public void Units_spawned_one_by_one_stand_on_the_rings_and_can_be_sent_to_cheer()
    {
        using var game = TestGame.OnTrack(". . . . . .");
        var node = SceneObject.Spawn().At(0, 0, 3).Transform;
        var squad = game.Get<CastleFinishSquadControllerImpl.Factory>()
            .Create(new CastleFinishSquadViewImpl(node), Color.White);
        var units = game.Get<CastleFinishUnitControllerImpl.Factory>();
        var template = Template.Of(Guard);
        var (first, second) = (units.Create(template, "Enemy"), units.Create(template, "Enemy"));
        squad.Initialize();

        squad.SpawnUnit(first);
        squad.SpawnUnit(second);
        // The first unit takes the centre and the second the ring around it, 0.3 away.
        Assert.Equal(node.Position, first.Transform.Position);
        Assert.Equal(0.3f, Vector3.Distance(node.Position, second.Transform.Position), 0.001f);

        first.RemoveUnit();
        ((CastleFinishUnitControllerImpl)second).FollowToFinishPosition(Vector3.Forward, node);
        game.RunUntil(() => second.Unit.SkinningPlayerComponent.PlayingClipName.StartsWith("Victory"), maxSeconds: 2);
        // The node stands at z = 3 and the offset is one unit forward, so the unit ends at 4 and
        // turns round to face the node.
        Assert.Equal(4, second.Transform.Position.Z, 0.01f);
        Assert.Equal(-1, second.Transform.Forward.Z, 0.01f);
    }

    [Fact]
    public void A_body_with_its_own_animator_runs_and_rests()
    {
        var animator = new Animator(State("Rest"), State("Idle1"), State("Idle2"), State("Running"));
        using var host = new TestHost(() => [Node("Body", animator)]);
        var body = new CastleFinishUnitAnimatorWithAnimator.Factory().Create(animator);

        body.SetRun();
        Assert.Equal(UnitClips.Running, animator.StateName);
        body.SetIdle();
        // Either idle state will do, but Rest will not, although the animator lists it first.
        Assert.StartsWith("Idle", animator.StateName);
    }

    /// <summary>
    /// Builds a castle unit by hand. The As calls hand out the parts while the tree is put
    /// together, and Having comes last because its component refers to them.
    /// </summary>
    private static SceneObject Guard() =>
        Node(
                "Guard",
                new Rigidbody { Constraints = FrozenAxes.Rotation }.As(out var body),
                Solid.StandingCapsule(0.07f, 0.5f).As(out var capsule)
            )
            .With(
                Runners.Enemy.Body.Build().As(out var model),
                Runners.DeathPuff(Color.White).As(out var puff),
                Runners.Splat(Color.White).As(out var splat)
            )
            .Having(
                new CastleUnit
                {
                    RigidbodyMain = body,
                    MainCollider = capsule,
                    SkinningPlayerComponent = model.RequireComponent<SkinningPlayerComponent>(),
                    DiedParticles = puff.RequireComponent<ParticleSystem>(),
                    DiedSpriteRenderer = splat.RequireComponent<SpriteRenderer>(),
                }
            );
}
