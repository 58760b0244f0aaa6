namespace Quorvel.Platform.Injection;

/// <summary>One single instance: reachable by its type and all its interfaces, hooks included, unless narrowed.</summary>
public sealed class Registration
{
    private readonly Func<object> _make;
    private object? _instance;
    private bool _isBeingMade;

    internal Registration(Type type, Func<object> make) => (Type, _make) = (type, make);

    public Type Type { get; }

    internal bool IsOwnTypeOnly { get; private set; }
    internal string? Id { get; private set; }
    internal Type? Consumer { get; private set; }
    internal Type[] Contracts => IsOwnTypeOnly ? [Type] : [Type, .. Type.GetInterfaces()];

    /// <summary>Made when it is first asked for.</summary>
    public object Instance
    {
        get
        {
            if (_instance is not null)
                return _instance;
            if (_isBeingMade)
                throw new InvalidOperationException($"{Type.Name} depends on itself.");
            _isBeingMade = true;
            try
            {
                return _instance = _make();
            }
            finally
            {
                _isBeingMade = false;
            }
        }
    }

    /// <summary>Reachable by the registered type alone; the container calls none of its hooks.</summary>
    public Registration Only()
    {
        IsOwnTypeOnly = true;
        return this;
    }

    /// <summary>Found only by a parameter that carries the same <see cref="IdAttribute"/>.</summary>
    public Registration WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Serves this one class, which prefers it to any open registration.</summary>
    public Registration OnlyInto<TConsumer>()
    {
        Consumer = typeof(TConsumer);
        return this;
    }
}
