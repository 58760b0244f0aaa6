/*
 * Runs the kill check once from the fixed seed 1; the test fails if the check throws.
 */
using Lumivex.TestSupport.Reliability;

namespace Lumivex.Tests.Reliability;

[Collection(Display.Name)]
[Trait("Category", "Slow")]
[Trait("Build", "Windows")]
public sealed class KillTests
{
    [Fact]
    public void A_killed_program_leaves_a_save_that_loads_and_has_lost_nothing() => KillCheck.Run(seed: 1, new());
}
