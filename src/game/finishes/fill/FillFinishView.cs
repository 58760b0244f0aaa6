/*
 * Joins a finish object and a figure into the set of parts that the fill finish works on. The
 * factory attaches the figure to the finish, derives the names of its children from its own name
 * and gathers its dots as standing points.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;

public interface FillFinishView
{
    Transform FinishTransform { get; }
    Renderer SmileFillingRenderer { get; }
    UnitCallbacks UnitCallback { get; }

    /// <summary>Where carried-over units stand; their number is the figure's capacity.</summary>
    Transform[] UnitPoints { get; }

    ParticleSystem FullFilledParticles { get; }
}

public sealed record FillFinishViewImpl(
    Transform FinishTransform,
    Renderer SmileFillingRenderer,
    UnitCallbacks UnitCallback,
    Transform[] UnitPoints,
    ParticleSystem FullFilledParticles
) : FillFinishView
{
    public sealed class Factory
    {
        private const float FigureDistance = 2.84f;

        public FillFinishView Create(SceneObject finish, SceneObject figure)
        {
            // Comes before the local position and rotation, which are then measured from the
            // finish.
            figure.Transform.SetParent(finish.Transform);
            figure.Transform.LocalPosition = Vector3.Forward * FigureDistance;
            figure.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);

            // An instance named "StarModel(Clone)" gives "Star", and so the children "StarDots"
            // and "StarFill".
            var name = figure.Name.Replace("Model(Clone)", "");
            var dots = figure.Transform.RequireChild($"{name}Dots").SceneObject;
            // Skip(1) drops the parent of the dots, which is no standing point itself. Inactive
            // dots are left out, so switching one off lowers the figure's capacity.
            return new FillFinishViewImpl(
                finish.Transform,
                figure.Find($"{name}Fill").RequireComponent<Renderer>(),
                finish.Add(new UnitCallbacksComponent()),
                [.. dots.SelfAndDescendants(includeInactive: false).Skip(1).Select(dot => dot.Transform)],
                finish.Find("FullFilledParticles").RequireComponent<ParticleSystem>()
            );
        }
    }
}
