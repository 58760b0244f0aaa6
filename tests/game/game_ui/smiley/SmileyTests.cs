/*
 * Shows and hides smileys twenty times and checks after each step what is active in the scene. The
 * faces are found as active children of the cloned template, and their names are gathered to prove
 * that all four appear.
 */
using Quorvel.Games.Lumivex.Content.Rating;
using Quorvel.Games.Lumivex.Runtime.UI.Smileys;

namespace Lumivex.Tests.Game.GameUi.Smiley;

public sealed class SmileyTests
{
    [Fact]
    public void One_face_at_a_time_stands_in_view_and_all_get_their_turn()
    {
        using var game = TestGame.AtLevel(1);
        var camera = game.Get<Camera>();
        var smiley = new SmileyImpl(Smileys.Template, camera.Transform);
        var seen = new HashSet<string>();
        for (var showing = 0; showing < 20; showing++)
        {
            smiley.ShowRandomSmiley();
            var face = Assert.Single(Faces());
            Assert.True(Screen.Area.Contains(camera.WorldToScreen(face.Transform.Position).XY));
            seen.Add(face.Name);
            smiley.HideRandomSmiley();
            Assert.Empty(Faces());
        }
        Assert.Equal(4, seen.Count);

        // The query runs over the scene each time it is enumerated, so the same function gives one
        // face after showing and none after hiding.
        IEnumerable<SceneObject> Faces() =>
            game.Scene.Objects.Where(face =>
                face.IsActive && face.Transform.Parent?.SceneObject.Name == "Smileys(Clone)"
            );
    }
}
