/*
 * Looks for components and children around Middle, which has a camera only above it and a body
 * only below it, so a search in the wrong direction fails. The test framework makes a new instance
 * for each test, and with it a new host that Dispose ends.
 */
namespace Lumivex.Tests.Platform.Scenes;

public sealed class RequiredLookupTests : IDisposable
{
    private readonly TestHost _host = new(() =>
        [Node("Top", new Camera()).With(Node("Middle").With(Node("Bottom", new Rigidbody())))]
    );

    private SceneObject Middle => _host.Find("Middle");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Lookups_search_up_and_down_and_a_list_may_be_empty()
    {
        Assert.Equal("Top", Middle.RequireComponentInParent<Camera>().SceneObject.Name);
        Assert.Same(Middle.Transform.RequireChild(0), Middle.RequireComponentInChildren<Rigidbody>().Transform);
        Assert.Empty(Middle.RequireComponents<Rigidbody>());
    }

    [Fact]
    public void What_is_missing_is_named_and_fatal()
    {
        _host.AssertFatal("Camera is not present in scene object \"Middle\".", () => Middle.RequireComponent<Camera>());
        _host.AssertFatal("in children of scene object \"Middle\".", () => Middle.RequireComponentInChildren<Camera>());
        _host.AssertFatal("in parent of scene object \"Middle\".", () => Middle.RequireComponentInParent<Rigidbody>());
        _host.AssertFatal("Top is not child in node \"Middle\"", () => Middle.Transform.RequireChild("Top"));
        _host.AssertFatal("Child with index 1 is not present in Middle.", () => Middle.Transform.RequireChild(1));
        // The root has no parent, so the call is made on null and must still end in the fatal
        // message rather than a NullReferenceException.
        _host.AssertFatal("Parent is null.", () => Middle.Transform.Root.Parent.RequireChild(0));
    }
}
