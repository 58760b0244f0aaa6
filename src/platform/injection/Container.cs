namespace Quorvel.Platform.Injection;

/// <summary>
/// The services of one scene load. Everything is registered first; each service is then made when it is first
/// needed. A factory takes the container itself and calls <see cref="Create{T}"/>.
/// </summary>
public sealed class Container
{
    private readonly List<Registration> _registrations = [];
    private Dictionary<Need, Registration[]>? _byNeed;

    public IReadOnlyList<Registration> Registrations => _registrations;

    private Dictionary<Need, Registration[]> ByNeed =>
        _byNeed ??= _registrations
            .SelectMany(registration => registration.Contracts, (registration, contract) => (registration, contract))
            .GroupBy(row => new Need(row.contract, row.registration.Id), row => row.registration)
            .ToDictionary(group => group.Key, group => group.ToArray());

    public Registration Bind<T>()
        where T : class => Register(typeof(T), () => Create<T>());

    public Registration BindInstance<T>(T instance)
        where T : class => Register(typeof(T), () => instance);

    /// <summary>The instance is what <typeparamref name="TFactory"/> creates; it must be a <typeparamref name="T"/>.</summary>
    public Registration BindFromFactory<T, TFactory>()
        where T : class
        where TFactory : class, ServiceFactory<object> => Register(typeof(T), () => (T)Create<TFactory>().Create());

    /// <summary>The instance is a new component on a new scene object.</summary>
    public Registration BindComponent<T>(string objectName = "")
        where T : Component => Register(typeof(T), () => SceneObject.Spawn(objectName).Add(Create<T>()));

    public T Resolve<T>(string? id = null) => (T)Resolve(new(typeof(T), id), consumer: null);

    /// <summary>
    /// Makes a new object and calls its injection methods. Each constructor parameter takes the first unused
    /// argument that fits it, or else a service.
    /// </summary>
    public T Create<T>(params ReadOnlySpan<object> arguments)
        where T : class
    {
        var (constructor, needs) = Recipe.Of(typeof(T)).Constructor;
        return Inject((T)constructor.Invoke(Fill(needs, typeof(T), arguments)));
    }

    /// <summary>Calls the injection methods of an object that was made elsewhere, such as in a template.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        foreach (var (method, needs) in Recipe.Of(target.GetType()).InjectionMethods)
            method.Invoke(target, Fill(needs, target.GetType(), []));
        return target;
    }

    /// <summary>Every service with the hook, in registration order.</summary>
    public THook[] WithHook<THook>() =>
        [
            .. _registrations
                .Where(row => !row.IsOwnTypeOnly && row.Type.IsAssignableTo(typeof(THook)))
                .Select(row => (THook)row.Instance),
        ];

    private Registration Register(Type type, Func<object> make)
    {
        _byNeed = null;
        _registrations.Add(new(type, make));
        return _registrations[^1];
    }

    private Span<object?> Fill(Need[] needs, Type consumer, ReadOnlySpan<object> arguments)
    {
        var values = new object?[needs.Length];
        foreach (var argument in arguments)
        {
            var slot = 0;
            while (slot < needs.Length && (values[slot] is not null || !needs[slot].Type.IsInstanceOfType(argument)))
                slot++;
            if (slot == needs.Length)
                throw new ArgumentException($"{consumer.Name} takes no {argument?.GetType().Name ?? "null"} argument.");
            values[slot] = argument;
        }
        for (var slot = 0; slot < needs.Length; slot++)
            values[slot] ??= Resolve(needs[slot], consumer);
        return values;
    }

    private object Resolve(Need need, Type? consumer)
    {
        if (need.Type == typeof(Container))
            return this;

        var candidates = ByNeed.GetValueOrDefault(need, []);
        var chosen = Single(candidates, need, consumer) ?? Single(candidates, need, null);
        return chosen?.Instance
            ?? throw new InvalidOperationException(
                $"Nothing is registered as {need.Type} for {consumer?.Name ?? "the caller"}."
            );
    }

    private static Registration? Single(Registration[] candidates, Need need, Type? consumer)
    {
        Registration? chosen = null;
        foreach (var candidate in candidates)
            if (candidate.Consumer == consumer)
                chosen = chosen is null
                    ? candidate
                    : throw new InvalidOperationException(
                        $"Both {chosen.Type.Name} and {candidate.Type.Name} are registered as {need.Type}."
                    );
        return chosen;
    }
}
