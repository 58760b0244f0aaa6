/*
 * Reflects over a class once and caches the invokers with the type and id of each parameter. The
 * container gets a recipe from Of, fills each Need in parameter order and passes the values to the
 * invoker.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Platform.Injection;

/// <summary>What reflection says about building a class, asked once: a gate builds hundreds of units in a frame.</summary>
internal sealed class Recipe
{
    private static readonly ConcurrentDictionary<Type, Recipe> Known = [];

    private readonly Lazy<(ConstructorInvoker, Need[])> _constructor;

    private Recipe(Type type)
    {
        // Lazy, so that an object made elsewhere can be injected even if its class has no public
        // constructor.
        _constructor = new(() =>
            type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length) is { } widest
                ? (ConstructorInvoker.Create(widest), NeedsOf(widest))
                : throw new InvalidOperationException($"{type.Name} has no public constructor.")
        );
        // Finds public methods only, inherited ones included.
        InjectionMethods =
        [
            .. type.GetMethods()
                .Where(method => method.IsDefined(typeof(InjectAttribute)))
                .Select(method => (MethodInvoker.Create(method), NeedsOf(method))),
        ];
    }

    public (ConstructorInvoker Invoker, Need[] Needs) Constructor => _constructor.Value;
    public (MethodInvoker Invoker, Need[] Needs)[] InjectionMethods { get; }

    public static Recipe Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    private static Need[] NeedsOf(MethodBase method) =>
        [
            .. method
                .GetParameters()
                .Select(parameter => new Need(
                    parameter.ParameterType,
                    parameter.GetCustomAttribute<IdAttribute>()?.Id
                )),
        ];
}

/// <summary>
/// Its value equality makes it the container's lookup key; a null id matches only registrations
/// without one.
/// </summary>
internal readonly record struct Need(Type Type, string? Id);
