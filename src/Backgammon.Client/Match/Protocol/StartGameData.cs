using Backgammon.Client.Foundation.Settings;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Protocol;

/// <summary>Reads a match's start record, as both match clients receive it.</summary>
internal static class StartGameData
{
    /// <summary>The bot's difficulty, when the record carries one, goes to the prototype board game's computer, which alone reads it.</summary>
    public static GameStartDTO Extract(ParamObject data)
    {
        if (data.ContainsKey(GameStartDTO.Keys.BotDifficulty))
            Statics.PrototypeBotDifficulty = data.GetFloat(GameStartDTO.Keys.BotDifficulty);
        return GameStartDTO.Read(data);
    }
}
