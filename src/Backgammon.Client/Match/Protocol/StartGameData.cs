using Backgammon.Client.Foundation.Settings;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Protocol;

/// <summary>Reads a match's start record, as both match clients receive it.</summary>
internal static class StartGameData
{
    /// <summary>The bot's difficulty goes to the prototype board game's computer, which alone reads it, and not into the record.</summary>
    public static GameStartDTO Extract(ParamObject data)
    {
        Statics.PrototypeBotDifficulty = data.GetFloat(GameStartDTO.Keys.BotDifficulty);
        return GameStartDTO.Read(data);
    }
}
