/*
 * Shows an announcement whose texts, link and button come from the caller through Show. Show fills
 * the label and the button, which exist from construction on, and Build only places them in the
 * layout.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu.Startup;

/// <summary>The server's text announcement, with an optional button for its link.</summary>
public sealed class Announcement(IPreferences preferences, WebGate web) : DialogueView(Text.Empty)
{
    private readonly Label _description = new Label().CenterText();
    private readonly ActionButton _accept = new(Tone.Primary);

    protected override float WindowWidth => 560;

    public void Show(int id, Text title, Text description, Text buttonText, string url, bool canShowAcceptButton)
    {
        // The id is stored as soon as the announcement is set up, whether or not the player reads
        // it or follows the link.
        preferences.SetInt(PrefKeys.AnnouncementId, id);
        // The link is bound even when the button is to stay hidden; canShowAcceptButton decides
        // that below.
        _accept.Setup(() => web.Open(url));
        (Title, _description.Text, _accept.Text, _accept.Active) = (title, description, buttonText, canShowAcceptButton);
    }

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.Megaphone),
        new ScrollView { _description }.With(view => view.MaxHeight = 260),
        new Row(Theme.Padding) { _accept, Button.Quiet(Texts.Common.Close, Dismiss) },
    };
}
