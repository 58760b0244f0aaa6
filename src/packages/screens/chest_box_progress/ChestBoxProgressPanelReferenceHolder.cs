namespace Packages.Scripts.Runtime.ChestBoxProgress;

public interface ChestBoxProgressPanelReferenceHolder
{
    /// <summary>Seconds from the last tick until the text settles.</summary>
    float SetFinalValueTime { get; }

    float TimeBeforeChestBox { get; }

    /// <summary>Both the seconds between two ticks and the share of the bar that one tick fills.</summary>
    float FillingSpeed { get; }

    float FullVolume { get; }
    UiText TextProgress { get; }
    Image FillSprite { get; }
}

public sealed class ChestBoxProgressPanelReferenceHolderComponent : Component, ChestBoxProgressPanelReferenceHolder
{
    public required float SetFinalValueTime { get; init; }
    public float TimeBeforeChestBox { get; init; }
    public required float FillingSpeed { get; init; }
    public float FullVolume { get; init; }
    public required UiText TextProgress { get; init; }
    public required Image FillSprite { get; init; }
}
