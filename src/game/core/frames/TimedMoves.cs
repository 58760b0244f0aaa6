namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Moves that make their first step at once and one more after each physics step.</summary>
public static class TimedMoves
{
    /// <summary>Applies the fractions 1/steps, 2/steps and so on up to 1.</summary>
    public static IEnumerator<Wait> InSteps(int steps, Action<float> apply)
    {
        for (var step = 1; step <= steps; step++)
        {
            apply(step / (float)steps);
            yield return Wait.FixedStep;
        }
    }

    /// <summary>Applies the fractions from 0 up to 1: one more than <see cref="InSteps"/>.</summary>
    public static IEnumerator<Wait> FromStart(int steps, Action<float> apply)
    {
        for (var step = 0; step <= steps; step++)
        {
            apply(step / (float)steps);
            yield return Wait.FixedStep;
        }
    }

    /// <summary>At least one, so that a move of no duration still arrives.</summary>
    public static int StepsIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / GameTime.StepSeconds));

    /// <summary>Acts as soon as the move is over.</summary>
    public static IEnumerator<Wait> Then(this IEnumerator<Wait> move, Action? action)
    {
        while (move.MoveNext())
            yield return move.Current;
        action?.Invoke();
    }

    extension(Transform node)
    {
        public IEnumerator<Wait> MoveTo(Vector3 target, int steps)
        {
            var start = node.Position;
            return InSteps(steps, fraction => node.Position = Vector3.Lerp(start, target, fraction));
        }

        public IEnumerator<Wait> MoveLocallyTo(Vector3 target, int steps)
        {
            var start = node.LocalPosition;
            return InSteps(steps, fraction => node.LocalPosition = Vector3.Lerp(start, target, fraction));
        }
    }
}
