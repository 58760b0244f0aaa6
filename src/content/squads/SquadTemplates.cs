/*
 * Defines the templates for the hero, the enemy and the squad's node with its count bubble. Hero
 * and Enemy share UnitOf, which builds the physics body, the model and the death effects and then
 * ties them together in a Unit.
 */
using Quorvel.Games.Lumivex.Content.Runner;
using Quorvel.Games.Lumivex.Content.Track;
using Quorvel.Games.Lumivex.Runtime.Core;

namespace Quorvel.Games.Lumivex.Content.Squads;

public static class SquadTemplates
{
    private const float UnitRadius = 0.07f;
    private const float UnitHeight = 0.5f;

    public static Template Hero { get; } =
        Template.Of(() =>
        {
            // BodyLanguage needs the Unit, so it can only be added once UnitOf has attached one.
            var hero = UnitOf("Hero", Runners.Hero, Palette.Squad);
            return hero.Having(new BodyLanguage(hero.RequireComponent<Unit>()));
        });

    public static Template Enemy { get; } = Template.Of(() => UnitOf("Enemy", Runners.Enemy, Palette.Danger));

    public static Template Squad { get; } = Template.Of(() => Node("Squad").With(CountBubbles.Blue().Scaled(0.58f)));

    /// <summary>
    /// Parts are caught with As while the node is built, because the Unit, added last, refers to
    /// them. Rotation is frozen so that collisions can't topple the capsule. The colour goes to the
    /// puff and the splat, not to the model.
    /// </summary>
    private static SceneObject UnitOf(string name, Skin skin, Color color) =>
        Node(
                name,
                new Rigidbody { Constraints = FrozenAxes.Rotation }.As(out var body),
                Solid.StandingCapsule(UnitRadius, UnitHeight).As(out var capsule)
            )
            .OnLayer(Layers.Units)
            .With(
                skin.Body.Build().As(out var model),
                Runners.DeathPuff(color).As(out var puff),
                Runners.Splat(color).As(out var splat)
            )
            .Having(
                new Unit
                {
                    RigidbodyMain = body,
                    MainCollider = capsule,
                    SkinningPlayerComponent = model.RequireComponent<SkinningPlayerComponent>(),
                    DiedParticles = puff.RequireComponent<ParticleSystem>(),
                    DiedSpriteRenderer = splat.RequireComponent<SpriteRenderer>(),
                }
            );
}
