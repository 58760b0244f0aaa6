using Quorvel.Games.Lumivex.Runtime.Level;

namespace Lumivex.TestSupport;

/// <summary>What a player reads in the world: the texts over the track and the finish, as far as they are drawn.</summary>
public static class TrackReading
{
    /// <summary>The text as drawn, or null where it is switched off or its object hidden.</summary>
    public static string? Shown(this WorldText text) => text.IsActive ? text.Text : null;

    /// <summary>The texts of the objects of this name, drawn or not.</summary>
    public static IEnumerable<WorldText> Labelled(this IEnumerable<SceneObject> objects, string name) =>
        objects.Where(shown => shown.Name == name).Select(shown => shown.Get<WorldText>()).OfType<WorldText>();

    /// <summary>The drawn texts of the objects of this name, from the start of the track on, and left to right.</summary>
    public static string[] Labels(this IEnumerable<SceneObject> objects, string name) =>
        [
            .. objects
                .Labelled(name)
                .Where(text => text.Shown() is not (null or ""))
                .OrderBy(text => text.Transform.Position.Z)
                .ThenBy(text => text.Transform.Position.X)
                .Select(text => text.Text),
        ];

    extension(TestGame game)
    {
        /// <summary>The side of the drawn quad that the text reads from, as the game's camera draws it.</summary>
        public Vector3 DrawnFacing(Renderer renderer)
        {
            var list = new DrawList();
            list.Begin(game.Get<Camera>().Viewpoint);
            list.Add(renderer);
            list.End();
            var drawn = Assert.Single(list.AllInstances.ToArray()).ToWorld;
            return Vector3.Normalize(
                Vector3.Cross(new(drawn.M21, drawn.M22, drawn.M23), new(drawn.M11, drawn.M12, drawn.M13))
            );
        }
    }

    extension(TestHost host)
    {
        public string[] Labels(string name) => host.Scene.Objects.Labels(name);

        /// <summary>The text of the first object at this path, whether it is drawn or not.</summary>
        public WorldText WorldTextOf(string path) => host.Find(path).RequireComponent<WorldText>();

        /// <summary>The text of the object of this name that stands nearest the middle of the row.</summary>
        public WorldText WorldTextOnRow(string name, int row) =>
            host
                .Scene.Objects.Where(shown => shown.Name == name)
                .MinBy(shown => Vector3.Distance(shown.Transform.Position, TrackGrid.RowCenter(row)))
                .RequireComponent<WorldText>();
    }
}
