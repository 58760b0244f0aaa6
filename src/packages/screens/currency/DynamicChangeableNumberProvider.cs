using Packages.Scripts.Runtime.Widgets;

namespace Packages.Scripts.Runtime.Currency;

/// <summary>The counter's place in the scene: its text, and the host of its routines.</summary>
public interface DynamicChangeableNumberProvider
{
    Transform ThisTransform { get; }
    UiText GetTextComponent { get; }
    DynamicChangeableNumberReferenceHolder DynamicChangeableNumberReferenceHolder { get; }

    void ExecuteInSeconds(float seconds, Action action);
    void LoopExecuteInSeconds(float seconds, int loopCount, Action action);
    void StopAllRoutine();
}

/// <summary>Belongs on an object that is never hidden, as hiding it would end a count half way.</summary>
public sealed class DynamicChangeableNumberProviderComponent : UIBaseClass, DynamicChangeableNumberProvider
{
    public Transform ThisTransform => Transform;
    public UiText GetTextComponent =>
        DynamicChangeableNumberReferenceHolder.TextDiamondsNumber.RequireComponent<UiText>();
    public DynamicChangeableNumberReferenceHolder DynamicChangeableNumberReferenceHolder =>
        SceneObject.RequireComponent<DynamicChangeableNumberReferenceHolder>();

    public void ExecuteInSeconds(float seconds, Action action) =>
        StartRoutine(Timers.After(Wait.Seconds(seconds), action));

    public void LoopExecuteInSeconds(float seconds, int loopCount, Action action) =>
        StartRoutine(Timers.Repeat(seconds, loopCount, action));

    public void StopAllRoutine() => StopAllRoutines();
}
