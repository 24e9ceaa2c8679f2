using Backgammon.Client.Social.Friends.Screen;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>Asks before the player leaves or removes a four-seat table. It is the listener who closes it.</summary>
public sealed class TableQuestionDialog(Text title, Text question, Text confirmation) : RemovalPanelView(title, question, confirmation);
