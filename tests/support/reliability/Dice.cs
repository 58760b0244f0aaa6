/*
 * Adds draws to RandomSource that use only its own sequence, so a trial's seed settles its
 * choices.
 */
namespace Lumivex.TestSupport.Reliability;

internal static class Dice
{
    extension(RandomSource random)
    {
        public bool OneIn(int times) => random.Range(0, times) == 0;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];

        public Vector2 Pixel() => Screen.Size * new Vector2(random.Value(), random.Value());
    }
}
