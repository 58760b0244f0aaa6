namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Every body has a <see cref="SkinningPlayerComponent"/> on its root.</summary>
public sealed class UnitCustomizationBodyData
{
    public required Template DefaultBody { get; init; }

    /// <summary>By the local id of the body's product.</summary>
    public required IReadOnlyList<Template> UnitBodyTemplates { get; init; }

    /// <summary>The figure that the fail screen shows for the default body.</summary>
    public required Template DefaultDazedFigure { get; init; }

    /// <summary>The same skins as <see cref="UnitBodyTemplates"/>, still and knocked down, for the fail screen.</summary>
    public required IReadOnlyList<Template> DazedFigures { get; init; }
}
