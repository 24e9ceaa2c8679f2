/*
 * Gathers the sections that SettingsFile deserializes after merging overrides into the shipped
 * settings. Property names map to camel-case JSON keys; a missing, null or unknown section makes
 * loading fail, so a new property here also needs its section in the shipped file.
 */
namespace Backgammon.Server.Settings;

/// <summary>The contents of settings.json: one record for each section.</summary>
public sealed record ServerSettings
{
    public required AccessSettings Access { get; init; }

    public required KeepAliveSettings KeepAlive { get; init; }

    public required LimitSettings Limits { get; init; }

    /// <summary>
    /// As a JSON array this is replaced whole, so an override must list every tier it wants to
    /// keep.
    /// </summary>
    public required IReadOnlyList<LeagueSettings> Leagues { get; init; }

    public required MatchSettings Matches { get; init; }

    public required BotSettings Bot { get; init; }

    public required RewardSettings Rewards { get; init; }

    public required VideoSettings Videos { get; init; }

    public required AdSettings Ads { get; init; }

    public required StoreSettings Store { get; init; }

    public required TableSettings Tables { get; init; }

    public required FriendSettings Friends { get; init; }

    public required ChatSettings Chat { get; init; }

    public required LinkSettings Links { get; init; }

    public required InterfaceSettings Interface { get; init; }

    public required AgreementSettings Agreement { get; init; }

    public required CatalogueSettings Catalogue { get; init; }
}
