/*
 * Lays out and fills the part that the rows of the four lists have in common. The constructor
 * builds the content once, Initialize fills it from a model and can be called again for another
 * player, and SetUserStatus turns the server's state word into an icon, colour and text. Derived
 * rows add their buttons after the content and act on PlayerId through Communication.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Social.FriendList.Rows;

/// <summary>A player as a row of the older friend list: portrait with level, name, VIP badge, score and status.</summary>
public abstract class UserRow : ListRow, IItemRow
{
    private readonly Portrait _portrait = new(56);
    private readonly Label _name = new Label(style: TextStyles.Subheading).OneLine();
    private readonly VipPill _vip = new();
    private readonly Label _score = new Label(style: TextStyles.Amount).OneLine();
    private readonly Icon _statusIcon = new(Icons.Moon, 18);
    private readonly Label _status = new Label(style: TextStyles.Strong).OneLine();

    protected UserRow()
    {
        Content = new Row(12)
        {
            _portrait,
            new Column
            {
                new Row(Theme.SmallGap) { _name, _vip },
                new Row(6) { new Image(Treasure.Trophy, 20), _score }.Aligned(Align.Start),
            }.Growing(),
            new Row(6) { _statusIcon, _status }.Sized(116, null),
        }.Growing();
        // This constructor runs before those of the derived rows, so the content comes ahead of
        // their buttons.
        Add(Content);
    }

    public int PlayerId { get; private set; }

    /// <summary>
    /// Starts as Online, the enum's zero value, until a known state is set.
    /// </summary>
    public UserState UserState { get; private set; }

    /// <summary>Everything but the buttons that a kind of row adds after it.</summary>
    protected Node Content { get; }

    /// <summary>
    /// Null until Initialize has run, which is why the buttons' handlers call it with a null check.
    /// </summary>
    protected Communication? Communication { get; private set; }

    public virtual void Initialize(IUserModel model, Communication communication)
    {
        _portrait.Show(Statics.GetAvatar(model.AvatarCode), model.Level);
        _name.Text = model.Name;
        (_score.Text, _vip.Active) = model is UserModel user ? (Text.Digits($"{user.Score}"), user.IsVip) : (Text.Empty, false);
        SetUserStatus(model.State);
        (Communication, PlayerId) = (communication, model.Id);
    }

    /// <summary>A state that the row doesn't know leaves the one that it shows.</summary>
    public void SetUserStatus(string state)
    {
        (UserState, StatusLook)? look = state switch
        {
            FriendListStates.Online => (UserState.Online, StatusLook.Online),
            FriendListStates.Offline => (UserState.Offline, StatusLook.Offline),
            FriendListStates.Busy => (UserState.Busy, StatusLook.Playing),
            _ => null,
        };
        // A null look doesn't match this pattern, so nothing is assigned. For a busy player it
        // yields UserState.Busy with the look for playing, whose one colour goes to both icon and
        // text.
        if (look is var (kind, (icon, color, word)))
            (UserState, _statusIcon.Glyph, _statusIcon.Color, _status.Color, _status.Text) = (kind, icon, color, color, word);
    }
}
