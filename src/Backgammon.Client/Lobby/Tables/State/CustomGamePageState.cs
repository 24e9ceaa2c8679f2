namespace Backgammon.Client.Lobby.Tables.State;

/// <summary>A page of the custom-table screen.</summary>
public enum CustomGamePageState
{
    None,
    Tables,
    Search,
    BeforeCreate,
    AfterCreate,
    AfterJoin,
}
