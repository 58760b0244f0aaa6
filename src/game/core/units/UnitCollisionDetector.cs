using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Games.Lumivex.Runtime.Core;

/// <summary>Both units hear of their collision; the second to report is given the first, and acts for the pair.</summary>
public interface UnitCollisionDetector
{
    bool TryGetDetectedUnit(
        UnitController unitController,
        Unit detectedUnit,
        [NotNullWhen(true)] out UnitController? detectedUnitController
    );
}

public sealed class UnitCollisionDetectorImpl : UnitCollisionDetector
{
    private readonly Dictionary<Unit, UnitController> _pairs = [];

    public bool TryGetDetectedUnit(
        UnitController unitController,
        Unit detectedUnit,
        [NotNullWhen(true)] out UnitController? detectedUnitController
    )
    {
        if (_pairs.Remove(unitController.Unit, out detectedUnitController))
            return true;
        _pairs.TryAdd(detectedUnit, unitController);
        return false;
    }
}
