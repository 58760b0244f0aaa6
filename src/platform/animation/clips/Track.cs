namespace Quorvel.Platform.Animation;

/// <param name="FromRest">For keys that count from the authored value: takes that value and the keyed one.</param>
internal sealed record Track(string Path, Property Property, KeyedValue Keys, Func<Vector4, Vector4, Vector4>? FromRest)
{
    public Vector4 At(float time, Vector4 rest) => FromRest?.Invoke(rest, Keys.At(time)) ?? Keys.At(time);
}

internal sealed record ClipEvent(float Time, Action<SceneObject> Raise);
