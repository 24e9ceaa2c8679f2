namespace Backgammon.Server.Settings;

/// <summary>Who may come in, and what the others are told.</summary>
/// <param name="StatusMessage">Replaces the text of the update and maintenance dialogs, unless empty.</param>
public sealed record AccessSettings(
    string CoordinatorPass,
    bool Maintenance,
    int MaxPlayers,
    int MinClientVersion,
    int LatestClientVersion,
    string StatusMessage);
