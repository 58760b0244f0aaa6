/*
 * Gives the duel its overlay, the two health bars and the button that takes the taps. Create finds
 * them by path below the overlay and does not show it; the duel controller does that when the
 * fight starts.
 */
namespace Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

public interface FinishFightTapFightView
{
    SceneObject FightFinishTapGo { get; }
    FinishFightTapProgress PlayerFinishFightTapProgress { get; }
    FinishFightTapProgress BotFinishFightTapProgress { get; }
    Button Button { get; }
}

public sealed record FinishFightTapFightViewImpl(
    SceneObject FightFinishTapGo,
    FinishFightTapProgress PlayerFinishFightTapProgress,
    FinishFightTapProgress BotFinishFightTapProgress,
    Button Button
) : FinishFightTapFightView
{
    public sealed class Factory
    {
        public FinishFightTapFightView Create(SceneObject overlay, FinishFightTapProgressImpl.Factory progressFactory)
        {
            return new FinishFightTapFightViewImpl(
                overlay,
                Bar("PlayerProgressBar"),
                Bar("BotProgressBar"),
                overlay.Transform.RequireChildAndComponent<Button>("Button")
            );

            // Each bar is the fill image under its own parent, so the two can share the image's
            // name.
            FinishFightTapProgress Bar(string name) =>
                progressFactory.Create(
                    overlay.Transform.RequireChild($"{name}/ProgressBackgroundFillImage").SceneObject.Rect
                );
        }
    }
}
