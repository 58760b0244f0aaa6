/*
 * Supplies the template of a looping hint in which a hand glides between two arrows, 690 below its
 * anchor.
 */
using Quorvel.Games.Lumivex.Content.Screens;

namespace Quorvel.Games.Lumivex.Content.Finishes.Diamond;

/// <summary>A hand that slides to and fro between two arrows, below the squad.</summary>
internal static class DragHint
{
    /// <summary>
    /// Shared by the arrows and the hand, so the hand turns back at the arrows. It takes 0.9 s each
    /// way and ends where it began, so the loop doesn't jump.
    /// </summary>
    private const float Reach = 210;

    public static Template Template { get; } =
        Template.Of(() =>
            Element("DragHint")
                .At(0, -690)
                .Popping()
                .With(
                    Arrow().At(-Reach, 0),
                    Arrow().At(Reach, 0).Rotated(0, 0, 180),
                    Element("Finger")
                        .Playing(
                            new Clip()
                                .MoveX("", (0, -Reach), (0.9f, Reach, Ease.InOut), (1.8f, -Reach, Ease.InOut))
                                .Looping()
                        )
                        .With(Icon("Touch", Sprites.Glow, 180), TutorialLayout.Hand(210))
                )
        );

    private static SceneObject Arrow() => Picture("Arrow", Sprites.SwipeArrow, 400, 150);
}
