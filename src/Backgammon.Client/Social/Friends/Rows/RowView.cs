/*
 * Lays out the parts that the buddy rows share and fills them from a BuddyMan. The constructor
 * builds the fixed columns, and subclasses then add their buttons after them. Initialize may be
 * called again with another buddy, so a row can be reused; the buttons read PlayerID at the click
 * and so act on the buddy shown last.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Friends;
using SkiaSharp;

namespace Backgammon.Client.Social.Friends.Rows;

/// <summary>A buddy as a row of a list: portrait, name and id, status and score. Each kind of row adds its buttons.</summary>
public abstract class RowView : ListRow
{
    private readonly Portrait _portrait = new(60);
    private readonly Label _name = new Label(style: TextStyles.Subheading).OneLine();
    private readonly VipPill _vip = new();
    private readonly Label _id = new Label(style: TextStyles.Caption).OneLine();
    private readonly Icon _statusIcon = new(Icons.Moon, 18);
    private readonly Label _status = new Label(style: TextStyles.Strong).OneLine();
    private readonly Label _score = new Label(style: TextStyles.Amount).OneLine();

    protected RowView()
    {
        Add(_portrait);
        Add(new Column { new Row(Theme.SmallGap) { _name, _vip }, _id.Aligned(Align.Start) }.Growing());
        Add(new Row(6) { _statusIcon, _status }.Sized(116, null));
        Add(new Well { new Row(Theme.SmallGap) { new Image(Treasure.Trophy, 26), _score.CenterText().Growing() } }
            .Padded(Theme.SmallGap).Sized(124, null));
    }

    public int PlayerID { get; private set; }

    /// <summary>The last of the <see cref="BuddyStates"/> that the row was given.</summary>
    public string? UserState { get; private set; }

    /// <summary>
    /// False makes Draw lay a faint tint over the row, which sets neighbouring rows apart.
    /// </summary>
    public bool IsNormalBackground { get; private set => SetVisual(ref field, value); }

    public void Initialize(BuddyMan buddyMan, bool isNormalBackground)
    {
        _portrait.Show(Statics.GetAvatar(buddyMan.AvatarCode), buddyMan.Level);
        (_name.Text, _id.Text, _score.Text) = (buddyMan.PlayerName, IdText(buddyMan.PlayerID), buddyMan.Score);
        (_vip.Active, PlayerID, IsNormalBackground) = (buddyMan.IsVip, buddyMan.PlayerID, isNormalBackground);
        SetUserStatus(buddyMan.UserState);
    }

    /// <summary>
    /// A state outside the three known ones, null included, gives no look, so the icon, the word
    /// and UserState all stay as they were.
    /// </summary>
    public void SetUserStatus(string? state)
    {
        StatusLook? look = state switch
        {
            BuddyStates.Available => StatusLook.Online,
            BuddyStates.InGame => StatusLook.Playing,
            BuddyStates.Offline => StatusLook.Offline,
            _ => null,
        };
        // The pattern matches only when a look was found, and UserState changes together with what
        // is drawn.
        if (look is var (icon, color, word))
            (UserState, _statusIcon.Glyph, _statusIcon.Color, _status.Color, _status.Text) = (state, icon, color, color, word);
    }

    /// <summary>
    /// The invariant format keeps the player's culture out of the number: 1234 gives "#1234".
    /// </summary>
    internal static Text IdText(int playerId) => Text.Digits(FormattableString.Invariant($"#{playerId}"));

    protected override void Draw(SKCanvas canvas)
    {
        // The base draws first, so that the tint lies over its background instead of under it.
        base.Draw(canvas);
        if (!IsNormalBackground)
            canvas.Box(LocalBounds, Theme.ControlRadius, Palette.Turquoise.Fade(0.08f));
    }
}
