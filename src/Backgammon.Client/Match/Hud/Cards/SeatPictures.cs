using System.Globalization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Match.Hud.Cards;

/// <summary>The face that a seat shows.</summary>
public static class SeatPictures
{
    /// <summary>An id that is no number gets the first avatar.</summary>
    public static IPicture Avatar(string avatarId, bool isBot = false) =>
        isBot ? Statics.GetBotAvatar() : Statics.GetAvatar(int.TryParse(avatarId, CultureInfo.InvariantCulture, out var code) ? code : 0);
}
