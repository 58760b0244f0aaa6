namespace Packages.Scripts.Runtime.Screens.ChestRoom;

public interface ChestRoomSettings : PrizeSettingsProvider
{
    /// <summary>The chance, in percent, that the main prize is among the first three openings.</summary>
    int FirstChance { get; set; }

    /// <summary>The chance that it is among the first six.</summary>
    int SecondChance { get; set; }

    int ThirdChance { get; set; }

    /// <summary>What an ordinary chest pays.</summary>
    (int Min, int MaxExclusive) RangeOfCrystals { get; set; }

    int CountShowChestRoomForTest { get; set; }

    /// <summary>The box, in world units, that the main prize is fitted to.</summary>
    Vector3 MainObjectScale { get; set; }

    Vector3 MainObjectRotate { get; set; }

    /// <summary>The box for a prize in a chest.</summary>
    Vector3 SmallObjectScale { get; set; }
}

public sealed class ChestRoomSettingsComponent : PrizeSettingsProviderComponent, ChestRoomSettings
{
    public required int FirstChance { get; set; }
    public required int SecondChance { get; set; }
    public int ThirdChance { get; set; }
    public required (int Min, int MaxExclusive) RangeOfCrystals { get; set; }
    public int CountShowChestRoomForTest { get; set; }
    public required Vector3 MainObjectScale { get; set; }
    public Vector3 MainObjectRotate { get; set; }
    public required Vector3 SmallObjectScale { get; set; }

    /// <summary>For authoring: logs what these odds come to.</summary>
    public void PrizeLogicTest() => new ChestRoomPrizeChanceCalculatorImpl(this, hasPaidBefore: true).PrizeLogicTest();
}
