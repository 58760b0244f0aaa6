/*
 * Wraps any finish so that it can stand in for the fill finish. Events, transform and
 * initialization pass straight through to the wrapped finish, while reward and multiplier can be
 * replaced. The static methods only return a binding action; the finish itself is created later,
 * when the level builder calls the bound factory.
 */
using Quorvel.Games.Lumivex.Runtime.Finishes;
using Quorvel.Games.Lumivex.Runtime.Finishes.FillFinish;
using Quorvel.Games.Lumivex.Runtime.Level;

namespace Lumivex.TestSupport;

/// <summary>Hands the level builder another finish where it asks for the fill finish. The game cannot tell.</summary>
public sealed class SwappedFinish(Finish finish, int? reward = null, float? multiplier = null) : FillFinishController
{
    public event Action? OnFinished
    {
        add => finish.OnFinished += value;
        remove => finish.OnFinished -= value;
    }

    public event Action? OnWon
    {
        add => finish.OnWon += value;
        remove => finish.OnWon -= value;
    }

    public event Action? OnStartFinishing
    {
        add => finish.OnStartFinishing += value;
        remove => finish.OnStartFinishing -= value;
    }

    public event Action? OnFailed
    {
        add => finish.OnFailed += value;
        remove => finish.OnFailed -= value;
    }

    public Transform Transform => finish.Transform;
    /// <summary>
    /// Only null falls back to the finish's own value, so an override of 0 does give 0.
    /// </summary>
    public float Multiplier => multiplier ?? finish.Multiplier;
    public int Reward => reward ?? finish.Reward;

    /// <summary>For <see cref="TestSetup.Bindings"/>.</summary>
    public static Action<Container> For(Func<Container, Finish> create) =>
        Swap(container => new SwappedFinish(create(container)));

    /// <summary>The level's own fill finish, paying as another finish may.</summary>
    public static Action<Container> Paying(int reward, float multiplier) =>
        Swap(container => new SwappedFinish(container.Resolve<FillFinishFactory>().Create(), reward, multiplier));

    /// <summary>
    /// The binding must stay limited to the level builder: Paying resolves the game's own factory
    /// from the same container, and would otherwise get this one and recurse without end.
    /// </summary>
    private static Action<Container> Swap(Func<Container, SwappedFinish> create) =>
        container => container.BindInstance(new Factory(() => create(container))).OnlyInto<LevelBuilderImpl>();

    public void Initialize() => finish.Initialize();

    private sealed class Factory(Func<FillFinishController> create) : FillFinishFactory
    {
        public FillFinishController Create() => create();
    }
}
