/*
 * Builds the stairs that end a level out of one template. Create instantiates it, finds the
 * MainPrizePlatform and takes that platform's parent as the foot of the stairs. The one "Step"
 * under the foot is copied until there are six, the platform is set down above the last, and views
 * and controllers are made for all of them before the finish controller gets the whole.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.StairsFinish;

public interface StairFinishFactory
{
    StairFinishController Create();
}

public sealed class StairFinishFactoryImpl(
    StairStepViewImpl.Factory stepViewFactory,
    StairStepControllerImpl.Factory stepFactory,
    StairMainPrizeFinishViewImpl.Factory prizeViewFactory,
    StairMainPrizeControllerImpl.Factory prizeFactory,
    StairFinishViewImpl.Factory viewFactory,
    StairFinishControllerImpl.Factory controllerFactory,
    FinishesSettings settings
) : StairFinishFactory
{
    private const int StepCount = 6;

    public StairFinishController Create()
    {
        var root = settings.StairFinishTemplate.Instantiate();
        var platform =
            root.SelfAndDescendants().FirstOrDefault(part => part.Name == "MainPrizePlatform")
            ?? throw Fatal.LogAndStop("The stairs have no MainPrizePlatform.");
        // The steps hang beside the platform, under the same parent; a platform without a parent
        // falls back to the root.
        var foot = platform.Transform.Parent ?? root.Transform;
        var steps = CreateStairStepControllers(StepCount, foot.RequireChild("Step").SceneObject);
        var prize = CreateStairMainPrizeController(StepCount, platform);
        return controllerFactory.Create(viewFactory.Create(root.Transform, steps, prize));
    }

    /// <summary>
    /// Each step is one unit higher and one further than the last: step 0 lies at the origin, step
    /// 5 at (0, 5, 5), and the platform, as number 6, at (0, 6, 6).
    /// </summary>
    private static Vector3 PlaceOf(int number) => new(0, number, number);

    // The original is used last, so that no copy inherits the relay that its view adds.
    private StairStepController[] CreateStairStepControllers(int count, SceneObject step) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(number =>
                    CreateStairStepController(
                        number,
                        number < count - 1 ? step.Instantiate() : step,
                        step.Transform.Parent
                    )
                ),
        ];

    private StairStepController CreateStairStepController(int number, SceneObject step, Transform? parent)
    {
        step.Transform.SetParent(parent);
        step.Transform.LocalPosition = PlaceOf(number);
        return stepFactory.Create(stepViewFactory.Create(step));
    }

    private StairMainPrizeController CreateStairMainPrizeController(int count, SceneObject platform)
    {
        // The platform's own step is moved up to the platform's parent, so the same local place,
        // (0, 6, 6), puts both together. Its controller is not returned, so it is missing from the
        // array of steps.
        platform.Transform.LocalPosition = PlaceOf(count);
        // This step holds ten units like the others, but pays nothing.
        CreateStairStepController(
            count,
            platform.Transform.RequireChild("Step").SceneObject,
            platform.Transform.Parent
        );
        return prizeFactory.Create(prizeViewFactory.Create(platform));
    }
}
