namespace Backgammon.Server.Settings;

/// <summary>Switches of the client's screens.</summary>
public sealed record InterfaceSettings(
    bool Flags,
    bool AutoMove,
    bool AutoMoveAtStart,
    bool PortraitMatches,
    int ButtonCooldownMilliseconds,
    int TutorialMaxLevel,
    int ChannelMinLevel);
