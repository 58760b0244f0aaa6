/*
 * Creates up to three stars from one template, under one parent. InstantiateStars takes the show
 * triggers in order and makes a star for each through InstantiateStar, which finds the animator
 * and the three places among the star's children. The stars differ only in their show trigger; the
 * place a star uses is chosen later, by the index given to StartAnimation.
 */
using Quorvel.Games.Lumivex.Runtime.UI.ScreenControls;

namespace Quorvel.Games.Lumivex.Runtime.UI.Stars;

public interface StarSpawner
{
    /// <summary>Three at most.</summary>
    Star[] InstantiateStars(int starsNumber);
}

public sealed class StarsSpawnerImpl(
    Template starTemplate,
    Transform parent,
    WaitingView waitingView,
    ScreensController screensController
) : StarSpawner
{
    public const string ShowFirstStarTrigger = "ShowFirstStar";
    public const string ShowSecondStarTrigger = "ShowSecondStar";
    public const string ShowThirdStarTrigger = "ShowThirdStar";
    public const string ReturnStarTrigger = "ReturnStar";
    public const string GoToTheBrainTrigger = "GoToTheBrain";

    /// <summary>
    /// The order decides which trigger each star gets, and the length is the upper limit on stars.
    /// </summary>
    private static readonly string[] ShowTriggers = [ShowFirstStarTrigger, ShowSecondStarTrigger, ShowThirdStarTrigger];

    /// <summary>
    /// 2 gives stars with the first and second triggers, 0 gives an empty array, and 4 throws
    /// before anything is instantiated.
    /// </summary>
    public Star[] InstantiateStars(int starsNumber)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(starsNumber, ShowTriggers.Length);
        return [.. ShowTriggers.Take(starsNumber).Select(InstantiateStar)];
    }

    private static StarPlace PlaceOf(Transform star, string ordinal) =>
        new(
            star.RequireChild($"Image{ordinal}StarGlow").SceneObject,
            star.RequireChild($"Image{ordinal}StarGhost").SceneObject
        );

    private StarImpl InstantiateStar(string showTrigger)
    {
        var star = starTemplate.Instantiate(parent).Transform;
        return new(
            star.RequireChildAndComponent<Animator>("StarFinalScreenTemplate"),
            new(showTrigger, ReturnStarTrigger, GoToTheBrainTrigger),
            waitingView,
            [PlaceOf(star, "First"), PlaceOf(star, "Second"), PlaceOf(star, "Third")],
            screensController
        );
    }
}
