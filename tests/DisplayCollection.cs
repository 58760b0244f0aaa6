namespace Lumivex.Tests;

/// <summary>Tests that open a window join this collection, and so run one at a time.</summary>
[CollectionDefinition(Display.Name, DisableParallelization = true)]
public sealed class DisplayCollection;
