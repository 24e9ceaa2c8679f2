/*
 * Holds the choices for a practice game and sends them to the server as one extension message. The
 * scenario and the dice are read from their selectors when Request runs, so they can be changed up
 * to that moment. Request first switches the shared Statics and the stored preference to offline
 * play and then sends.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;
using Backgammon.Protocol.MatchSearch;

namespace Backgammon.Client.Menu.MainMenu;

/// <summary>Asks the server for a game against the bot. Whatever is left at -1 is the server's choice.</summary>
public sealed class PracticeGame(GameServerConnection connection, IPreferences preferences)
{
    public NumberSelectorView ScenarioNumber { get; } = new();

    public NumberSelectorView Dice1Number { get; } = new();

    public NumberSelectorView Dice2Number { get; } = new();

    public int StarterPlayer { get; set; } = -1;

    public void Request()
    {
        (Statics.EnableSpecialGamePlay, Statics.GameMode, Statics.LastSelectedLeague) = (true, GameMode.Offline, LeagueType.League3);
        // Mode, league and this preference are set before the message goes out, so that whatever
        // handles the answer finds them in place.
        preferences.SetOn(PrefKeys.IsOfflineGame);
        Log.Info("Send Practice Game Request");
        connection.ClientInstance.SendExtension(PracticeCommands.JoinPracticeGame, new()
        {
            [FindMatchKeys.ClientVersion] = Statics.ClientVersion,
            [PracticeKeys.Scenario] = ScenarioNumber.Value,
            [PracticeKeys.Dice1] = Dice1Number.Value,
            [PracticeKeys.Dice2] = Dice2Number.Value,
            [PracticeKeys.StarterPlayer] = StarterPlayer,
        });
    }
}
