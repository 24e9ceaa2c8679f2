using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.Tables.Panels;

/// <summary>Tells the player for two seconds what has happened at a table that he isn't looking at.</summary>
public sealed class CustomNotificationPanelView : SlidingNotice, ICustomNotificationPanelView
{
    private const int ShownMs = 2000;

    private readonly Label _title = new Label(style: TextStyles.Subheading).Colored(Palette.Gold);
    private readonly Label _message = new();

    public void UpdateUi(Text message, Text title) => (_message.Text, _title.Text) = (message, title);

    public void Hide() => SlideOut();

    protected override Node BuildContent() => new Row(Theme.Padding)
    {
        new Icon(Icons.BellRing, 36, Palette.Brass),
        new Column { _title, _message },
    }.Padded(Insets.Symmetric(Theme.SmallGap, 0)).With(row => (row.MinWidth, row.MaxWidth) = (360, 640));

    private async Task ShowForAWhile()
    {
        SlideIn();
        await Lifetime.Delay(ShownMs);
        Hide();
    }

    /// <summary>Shows a notice over whatever scene is active, from a pool that grows while earlier ones still show.</summary>
    public sealed class Factory
    {
        private readonly List<CustomNotificationPanelView> _pool = [new()];

        public ICustomNotificationPanelView Create(Text title, Text message)
        {
            var notice = _pool.FirstOrDefault(free => !free.Active);
            if (notice is null)
                _pool.Add(notice = new());
            notice.UpdateUi(message, title);
            notice.ShowForAWhile().Forget();
            return notice;
        }
    }
}
