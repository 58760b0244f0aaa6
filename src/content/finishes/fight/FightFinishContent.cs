/*
 * Hands the build methods of the fighter, the arena and the duel's screen layer to the runtime as
 * templates.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes.FightFinish;

namespace Quorvel.Games.Lumivex.Content.Finishes.Fight;

public static class FightFinishContent
{
    public static FinishFightSettings Settings { get; } =
        new()
        {
            FightUnitTemplate = Template.Of(Boxer.Build),
            FightFinishTemplate = Template.Of(Arena.Build),
            ScaleTemplate = Template.Of(DuelLayout.Build),
        };
}
