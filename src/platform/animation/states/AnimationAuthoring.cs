namespace Quorvel.Platform.Animation;

public static class AnimationAuthoring
{
    public static AnimatorState State(string name, Clip? clip = null) => new(name, clip);

    /// <summary>A state that is named after the trigger that enters it.</summary>
    public static AnimatorState OnTrigger(string trigger, Clip? clip = null) => State(trigger, clip).On(trigger);

    extension(SceneObject node)
    {
        /// <summary>Plays the clip from each activation on.</summary>
        public SceneObject Playing(Clip clip) => node.Having(new Animator(clip));

        /// <summary>Plays the first clip at each activation, and then the second.</summary>
        public SceneObject Playing(Clip entrance, Clip idle) =>
            node.Having(new Animator(State("Entrance", entrance).Then("Idle"), State("Idle", idle)));
    }
}
