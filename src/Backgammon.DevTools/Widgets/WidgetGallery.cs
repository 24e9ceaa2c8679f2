/*
 * Lays out four shelves side by side over a backdrop, each holding titled sections of sample
 * widgets. Build calls one method for each section's content, Section puts a heading and a divider
 * above it, and Shelf stacks the sections in a growing column. Many samples have no handler; the
 * live ones show a toast, open SampleDialog, switch the language or follow the slider. The last
 * shelf holds a long list whose rows SampleRow fills by index.
 */
using Backgammon.Client;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.Widgets;

/// <summary>Every widget on one screen, live and in either language.</summary>
public sealed class WidgetGallery : Scene
{
    public const string SceneName = "widgets";
    /// <summary>
    /// SampleRow takes 7 coins off for each index, so the last row, index 999, still shows 8420 -
    /// 6993 = 1427.
    /// </summary>
    private const int RankingLength = 1000;

    protected override Node Build() => new Node
    {
        Image.Fill(Backdrops.Ground),
        new Row(Theme.Gap)
        {
            Shelf(Section("Type", TypeScale()), Section("Empty list", NoFriends())),
            Shelf(Section("Buttons", Buttons()), Section("Tiles", Tiles())),
            Shelf(Section("Inputs", Inputs()), Section("Values", Values()), Section("Toast", Toast())),
            Shelf(Section("A thousand rows", Ranking().Growing()).Growing()),
        }.Padded(Theme.Gap),
    };

    private static Column Shelf(params Node[] sections) => new Column(Theme.Padding) { sections }.Growing().Aligned(null, Align.Stretch);

    /// <summary>
    /// The names are plain strings and not entries of Texts, so the headings stay English when the
    /// language changes. The invariant upper case keeps them the same under a culture with its own
    /// casing, such as the Turkish dotted I.
    /// </summary>
    private static Column Section(string name, Node content) => new(Theme.SmallGap)
    {
        new Label(name.ToUpperInvariant(), TextStyles.Subheading with { Size = 12, Color = Palette.Brass }),
        new Divider(),
        content,
    };

    /// <summary>
    /// After the plain styles come texts with values filled in, a number alone and then a number
    /// with a name, and a line that joins a sprite to text with tags in it.
    /// </summary>
    private static Column TypeScale() => new(4)
    {
        new Label(Texts.Gallery.Display, TextStyles.Display),
        new Label(Texts.Gallery.Title, TextStyles.Title),
        new Label(Texts.Gallery.Heading, TextStyles.Heading),
        new Label(Texts.Gallery.Subheading, TextStyles.Subheading),
        new Label(Texts.Gallery.Body),
        new Label(Texts.Gallery.Caption.With(12450), TextStyles.Caption),
        new Label(Texts.Gallery.Mixed.With(12, "Player_7")),
        new Label(Text.Join(" ", Text.Sprite("flag_ir"), "<b>x</b>")),
        new ScreenTitle(Texts.Gallery.Shop, TextStyles.Subheading),
    };

    private static EmptyState NoFriends() => new(Icons.Users, Texts.Gallery.Empty, Texts.Gallery.EmptyHint);

    /// <summary>
    /// Create gives a node to place in the shelf; the Invite button calls Show instead.
    /// </summary>
    private static Node Toast() => Toasts.Create(Texts.Gallery.Sent, Icons.Check);

    /// <summary>
    /// Not static, unlike the other section methods, because the language button needs this scene's
    /// SwitchLanguage.
    /// </summary>
    private Grid Buttons() => new(2, 12)
    {
        Button.Primary(Texts.Gallery.Start),
        Button.Secondary(Texts.Gallery.Invite, () => Toasts.Show(Texts.Gallery.Sent, icon: Icons.Check)).WithIcon(Icons.UserPlus),
        Button.Danger(Texts.Gallery.Leave, () => new SampleDialog().Show()),
        Button.Quiet(Texts.Gallery.Language, SwitchLanguage).WithIcon(Icons.Languages),
        Button.Primary(Texts.Gallery.Disabled).With(button => button.Interactable = false),
        new Row(12) { Button.IconOnly(Icons.ArrowLeft), Button.IconOnly(Icons.Settings, tone: Tone.Lapis) },
        Button.Primary(2500).WithPicture(Treasure.Coin).Large(),
        Button.Secondary(Texts.Common.Confirm).Small(),
    };

    private static Column Tiles() => new(12)
    {
        Button.Tile(Tone.Lapis, Emblems.Robot, Texts.Gallery.Practice, Texts.Gallery.PracticeHint).Sized(null, 250),
        new Grid(2, 12)
        {
            Button.Dock(Icons.Store, Texts.Gallery.Shop),
            Button.Dock(Icons.Users, Texts.Gallery.Friends).With(button => button.Add(new Badge(3).AtCorner())),
        },
    };

    /// <summary>
    /// Nothing reads these inputs back; each keeps its own state.
    /// </summary>
    private static Column Inputs() => new(12)
    {
        new Tabs([Texts.Gallery.Daily, Texts.Gallery.Weekly, Texts.Gallery.AllTime]),
        new TextField(Texts.Gallery.Search, Icons.Search),
        new Grid(2, 12)
        {
            new TextField(Texts.Gallery.Code) { IsNumeric = true, MaxLength = 6 },
            new TextField(Texts.Gallery.Password) { IsMasked = true },
        },
        new Row(12) { new Toggle(isOn: true), new Toggle(), new Spacer(), new CheckBox(Texts.Gallery.Sound, isOn: true) },
    };

    /// <summary>
    /// The label and the progress bar take functions that read the slider, so the slider has to be
    /// made before them and no handler copies its value across.
    /// </summary>
    private static Column Values()
    {
        // At 62 the label gets 62, while the bar gets 62 / 100 = 0.62, as its function scales the
        // slider's range down to 0 to 1.
        var slider = new Slider(0, 100) { Value = 62, Step = 1 };
        var percent = new Label(() => Texts.Common.Percent.With((int)slider.Value), TextStyles.Strong);
        // Fixed at 0.7; it does not follow the slider.
        var pie = new FilledImage(new PillSurface(Palette.Gold, Palette.Brass), FillMethod.Radial) { FillAmount = 0.7f, Width = 28 };
        return new Column(12)
        {
            slider,
            new Row(12) { new ProgressBar(() => slider.Value / 100).Growing(), percent },
            new Panel { new Row(12) { new LevelStar(12), new VipPill(), new Badge(7), new Spacer(), new Spinner() } }.Trimmed(),
            new Well { new Row { new CoinAmount(12450), new Spacer(), pie } },
        };
    }

    /// <summary>
    /// The first function makes a row and the second fills it for an index, so what depends on the
    /// index belongs in SampleRow.Show and not in its constructor.
    /// </summary>
    private static RecyclingList<SampleRow> Ranking() =>
        new(() => new SampleRow(), (row, index) => row.Show(index)) { Count = RankingLength };

    /// <summary>
    /// The direction of the layout stands for the current language: right to left goes to English,
    /// left to right to Persian. The locale is set on the application's localizer, not on this
    /// scene alone.
    /// </summary>
    private void SwitchLanguage() => App.Localizer.SelectedLocale = IsRightToLeft ? Locale.English : Locale.Persian;
}
