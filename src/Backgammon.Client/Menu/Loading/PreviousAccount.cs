/*
 * Lays out a list row with an account's avatar, name, level and select button. The button plays a
 * click and hands the account's id to the callback, while Draw tints every second row.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using SkiaSharp;

namespace Backgammon.Client.Menu.Loading;

/// <summary>One of this device's old accounts, with the button that takes it back.</summary>
public sealed class PreviousAccount : ListRow
{
    private readonly bool _isOdd;

    public PreviousAccount(ParamObject account, int index, Action<int> select)
    {
        // Counted from zero, so the first row is plain and the second tinted.
        _isOdd = index % 2 == 1;
        Add(new Image(Statics.GetAvatar(account.GetInt(SignUpKeys.AvatarCode)), 48));
        Add(new Label(account.GetText(SignUpKeys.Name), TextStyles.Subheading).OneLine().Growing());
        Add(new LevelStar(account.GetInt(SignUpKeys.Level)));
        Add(Button.Secondary(Texts.Account.Select, () =>
        {
            BaseSoundManager.Instance?.PlaySimpleClickSound();
            select(account.GetInt(SignUpKeys.Id));
        }).Small());
    }

    protected override void Draw(SKCanvas canvas)
    {
        // The tint goes over what the base class draws, so its order after this call matters.
        base.Draw(canvas);
        if (_isOdd)
            canvas.Box(LocalBounds, Theme.ControlRadius, Palette.Night.Fade(0.25f));
    }
}
