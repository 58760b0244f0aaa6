namespace Quorvel.Games.Lumivex.Content.Ui;

/// <summary>The translated texts of the canvas. Each value is the place in the text list where the binder looks for it.</summary>
public enum TextSlot
{
    StartMissions = 1,
    FailTitle = 12,
    FailNoThanks = 13,
    FailSkip = 14,
    FailRestart = 15,
    FinalTitle = 17,
    FinalNoThanks = 18,
    FinalGet = 19,
    FinalNext = 20,
    ConsentTitle = 22,
    ConsentContinue = 23,
    HudLevel = 25,
    SettingsTitle = 26,
    SettingsSound = 27,
    SettingsVibration = 28,
    SettingsDataProtection = 30,
    MissionsTitle = 32,
    FirstMissionSkip = 37,
    FirstMissionSkipOff = 38,
    SecondMissionSkip = 42,
    SecondMissionSkipOff = 43,
    ThirdMissionSkip = 47,
    ThirdMissionSkipOff = 48,
    MissionsReset = 50,
    ChestBoxFreeGift = 51,
    ChestBoxOpenForReward = 53,
    ChestBoxNoThanks = 54,
    ChestBoxOpen = 55,
    ChestBoxPickUp = 56,
    ChestRoomTitle = 57,
    ChestRoomSpecialPrize = 58,
    ChestRoomGetKeys = 59,
    ChestRoomNoThanks = 60,
    ChestRoomNext = 61,
}

/// <summary>Claims a slot for a text, wherever on the canvas it stands.</summary>
public sealed class SlottedText(TextSlot slot, UiText text) : Component
{
    public TextSlot Slot => slot;
    public UiText Text => text;
}
