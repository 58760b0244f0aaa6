namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Every body has a <see cref="SkinningPlayerComponent"/> on its root.</summary>
public sealed class UnitCustomizationBodyData
{
    public required Template DefaultBody { get; init; }

    /// <summary>By the local id of the body's product.</summary>
    public required IReadOnlyList<Template> UnitBodyTemplates { get; init; }
}
