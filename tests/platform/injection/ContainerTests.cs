/*
 * Checks how the container picks registrations, fills constructors and calls lifetime hooks. A
 * type is also found by its interface, as Voice is here, and one registration gives one shared
 * instance. The small records below state their needs as constructor parameters. Only the hook
 * test goes through a scene, where Installer makes the bindings.
 */
namespace Lumivex.Tests.Platform.Injection;

public sealed class ContainerTests
{
    private interface Voice;

    [Fact]
    public void Hooks_follow_registration_order_not_the_order_of_construction()
    {
        List<string> seen = [];
        // The empty body is enough: creating the host starts the services and ticks them once, and
        // disposing it ends them.
        using (new TestHost(() => [Node("Installer", new Installer(seen))])) { }

        Assert.Equal(["first starts", "second starts", "first ticks", "second ends"], seen);
    }

    [Fact]
    public void A_restricted_registration_serves_its_class_alone_and_an_id_only_those_who_name_it()
    {
        var container = new Container();
        container.Bind<Echo>();
        container.Bind<Singer>().OnlyInto<Echo>();
        container.BindInstance("named").WithId("Name");

        // Singer is a Voice too, but being reserved for Echo it does not compete here. Inside Echo
        // it is chosen over Echo itself, which would otherwise need itself.
        var echo = Assert.IsType<Echo>(container.Resolve<Voice>());
        Assert.IsType<Singer>(echo.Source);
        Assert.Equal("named", echo.Name);
        // The only string has an id, so a request without one finds nothing.
        Assert.Throws<InvalidOperationException>(() => container.Resolve<string>());
    }

    [Fact]
    public void Arguments_fill_parameters_in_order_and_services_fill_the_rest_before_injection()
    {
        var container = new Container();
        container.Bind<Singer>();

        // The parameters are Low, Lead, High: 1 goes to Low, the container supplies Lead, and 2
        // goes on to High. Construct runs once the object exists and gets the same Singer.
        var duet = container.Create<Duet>(1, 2);

        Assert.Equal((1, 2), (duet.Low, duet.High));
        Assert.Same(container.Resolve<Singer>(), duet.Lead);
        Assert.Same(duet.Lead, duet.Injected);
    }

    [Fact]
    public void A_circle_is_reported_instead_of_overflowing_the_stack()
    {
        var container = new Container();
        // Echo is the only Voice, so its own Source parameter leads back to it.
        container.Bind<Echo>();

        Assert.Contains(
            "Echo depends on itself",
            Assert.Throws<InvalidOperationException>(() => container.Resolve<Voice>()).Message
        );
    }

    private sealed class Singer : Voice;

    private sealed record Echo(Voice Source, [Id("Name")] string Name) : Voice;

    private sealed record Duet(int Low, Voice Lead, int High)
    {
        public Voice? Injected { get; private set; }

        [Inject]
        public void Construct(Voice voice) => Injected = voice;
    }

    /// <summary>
    /// First needs Second, so Second is constructed earlier although it is registered later. This
    /// is what sets the two orders apart.
    /// </summary>
    private sealed record First(Second Needed, List<string> Seen) : Initializable, Tickable
    {
        public void Initialize() => Seen.Add("first starts");

        public void Tick() => Seen.Add("first ticks");
    }

    private sealed record Second(List<string> Seen) : Initializable, IDisposable
    {
        public void Initialize() => Seen.Add("second starts");

        public void Dispose() => Seen.Add("second ends");
    }

    private sealed class Installer(List<string> seen) : SceneInstaller
    {
        public override void InstallBindings()
        {
            Container.Bind<First>();
            Container.Bind<Second>();
            Container.BindInstance(seen).Only();
            // The expected list has "second starts" once, so this further registration must bring
            // no hooks of its own.
            Container.Bind<Second>().WithId("Unhooked").Only();
        }
    }
}
