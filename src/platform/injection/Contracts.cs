namespace Quorvel.Platform.Injection;

/// <summary>The start-up hook: called once per scene load, in registration order.</summary>
public interface Initializable
{
    void Initialize();
}

public interface Tickable
{
    void Tick();
}

public interface FixedTickable
{
    void FixedTick();
}

/// <summary>Makes the single instance of a registration.</summary>
public interface ServiceFactory<out T>
{
    T Create();
}

/// <summary>The container calls this public method right after construction and fills its parameters.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;

/// <summary>Fills the parameter from the registration with this id.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class IdAttribute(string id) : Attribute
{
    public string Id => id;
}
