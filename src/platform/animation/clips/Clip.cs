namespace Quorvel.Platform.Animation;

/// <summary>
/// Immutable keyed motion: each call gives a clip with one more track. Times are seconds, and a path leads from the
/// animator's object to a child ("" is the object itself). The clip lasts until its last key or event.
/// </summary>
public sealed record Clip
{
    public float Length { get; private init; }
    public bool Loops { get; private init; }

    internal Track[] Tracks { get; private init; } = [];
    internal ClipEvent[] Events { get; private init; } = [];

    public Clip Looping() => this with { Loops = true };

    /// <summary>Holds the last pose until the clip is this long.</summary>
    public Clip Lasting(float seconds) => this with { Length = MathF.Max(Length, seconds) };

    /// <summary>Plays the other clip's tracks and events alongside.</summary>
    public Clip With(Clip other) =>
        Lasting(other.Length) with
        {
            Loops = Loops || other.Loops,
            Tracks = [.. Tracks, .. other.Tracks],
            Events = [.. Events, .. other.Events],
        };

    public Clip Position(string path, params Key<Vector3>[] keys) =>
        Drive(path, Property.Position, KeyedValue.Of(keys, Vector.AsVector4));

    /// <summary>An offset from the authored position; in pixels on the canvas.</summary>
    public Clip Move(string path, params Key<Vector3>[] keys) =>
        Drive(path, Property.Position, KeyedValue.Of(keys, Vector.AsVector4), Vector4.Add);

    public Clip MoveX(string path, params Key<float>[] keys) => Move(path, Along(Vector3.Right, keys));

    public Clip MoveY(string path, params Key<float>[] keys) => Move(path, Along(Vector3.Up, keys));

    public Clip Size(string path, params Key<Vector2>[] keys) =>
        Drive(path, Property.Size, KeyedValue.Of(keys, Vector.AsVector4));

    /// <summary>Euler angles about the node's own axes, from the authored rotation; they may pass 360.</summary>
    public Clip Turn(string path, params Key<Vector3>[] keys) =>
        Drive(
            path,
            Property.Rotation,
            KeyedValue.Of(keys, Vector.AsVector4),
            (rest, angles) => (rest.AsQuaternion() * Quaternion.Euler(angles.AsVector3())).AsVector4()
        );

    public Clip TurnX(string path, params Key<float>[] keys) => Turn(path, Along(Vector3.Right, keys));

    public Clip TurnY(string path, params Key<float>[] keys) => Turn(path, Along(Vector3.Up, keys));

    public Clip TurnZ(string path, params Key<float>[] keys) => Turn(path, Along(Vector3.Forward, keys));

    /// <summary>A multiple of the authored scale.</summary>
    public Clip Scale(string path, params Key<float>[] keys) => Stretch(path, Along(Vector3.One, keys));

    /// <summary>A multiple of the authored scale for each axis.</summary>
    public Clip Stretch(string path, params Key<Vector3>[] keys) =>
        Drive(path, Property.Scale, KeyedValue.Of(keys, Vector.AsVector4), Vector4.Multiply);

    public Clip Active(string path, params Key<bool>[] keys) =>
        Drive(
            path,
            Property.Active,
            KeyedValue.Of([.. keys.Select(key => key with { Ease = Ease.Step })], isOn => new(isOn ? 1 : 0))
        );

    public Clip Alpha(string path, params Key<float>[] keys) =>
        Drive(path, Property.Alpha, KeyedValue.Of(keys, Vector4.Create));

    /// <summary>Calls a component when playback passes the time.</summary>
    public Clip Call<T>(float time, Action<T> call, string path = "")
        where T : class =>
        Lasting(time) with
        {
            Events = [.. Events, new(time, root => call(Property.ComponentOf<T>(Binding.Target(root, path))))],
        };

    private static Key<Vector3>[] Along(Vector3 axis, Key<float>[] keys) =>
        [.. keys.Select(key => (key.Time, axis * key.Value, key.Ease))];

    private Clip Drive(
        string path,
        Property property,
        KeyedValue keys,
        Func<Vector4, Vector4, Vector4>? fromRest = null
    ) => Lasting(keys.End) with { Tracks = [.. Tracks, new(path, property, keys, fromRest)] };
}
