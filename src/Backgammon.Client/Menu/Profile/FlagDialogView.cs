/*
 * Lists the countries and keeps the player's pick to itself until he confirms. OnEnable builds the
 * order and preselects his present flag, BindRow fills a row from Countries, and SelectFlag moves
 * the pick. Confirming only sends the request; the profile is not touched here.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Profile;

namespace Backgammon.Client.Menu.Profile;

/// <summary>Lets the player pick his flag from the popular countries, and then all others by name. The server's answer closes it.</summary>
public sealed class FlagDialogView(PlayerProfile profile, NetworkManager network, BaseSoundManager sounds)
    : DialogueView(Texts.Profile.ChooseFlag)
{
    private static readonly CountryCodes[] Popular =
        [CountryCodes.cc_ir, CountryCodes.cc_af, CountryCodes.cc_tr, CountryCodes.cc_de, CountryCodes.cc_ca, CountryCodes.cc_us];

    private static readonly CountryCodes[] Unlisted = [CountryCodes.cc_il, CountryCodes.cc_zw];

    private CountryCodes _currentSelectedCountry;

    public IReadOnlyList<CountryCodes> Countries { get; private set; } = [];

    protected override float? WindowHeight => 640;

    private RecyclingList<FlagRowItem> Rows => field ??= new(() => new FlagRowItem(SelectFlag), BindRow, gap: 4);

    protected override Node Build() => new Column(Theme.Padding)
    {
        Rows.Growing(),
        new Row { Button.Primary(Texts.Common.Confirm, ConfirmFlagSelection) },
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        // A code that is not empty but cannot be parsed ends the method here, leaving the list and
        // the pick as they were. An empty code goes on, and the US is picked below if parsing
        // gives nothing.
        if (profile.FlagCode.Length > 0 && FlagCodes.Parse(profile.FlagCode) is null)
            return;
        var locale = App.Localizer.SelectedLocale;
        var others = Enum.GetValues<CountryCodes>().Except([.. Popular, .. Unlisted]);
        // The others are sorted by their name in the selected language, under that culture's rules
        // and ignoring case. This is done on each enabling, so a change of language since the last
        // time is taken into account.
        Countries = [.. Popular, .. others.OrderBy(NameIn(locale), StringComparer.Create(locale.Culture, ignoreCase: true))];
        _currentSelectedCountry = FlagCodes.Parse(profile.FlagCode) ?? CountryCodes.cc_us;
        Rows.Count = Countries.Count;
    }

    private static Func<CountryCodes, string> NameIn(Locale locale) => country => ((Text)TextFlag.NameOf(country)).In(locale);

    // The selected row does not report itself again when bound: it would replay the selection's sound whenever it scrolls into view.
    private void BindRow(FlagRowItem row, int index) =>
        row.InitializeItem(Countries[index], Countries[index] == _currentSelectedCountry, dividerActive: index == Popular.Length - 1);

    private void SelectFlag(CountryCodes country)
    {
        sounds.PlaySimpleBackSound();
        _currentSelectedCountry = country;
        // The tick is set only when a row is bound, so the rows must be bound again for it to
        // move.
        Rows.Refresh();
    }

    private void ConfirmFlagSelection()
    {
        sounds.PlaySimpleClickSound();
        network.SendChangeFlagRequest(FlagCodes.Of(_currentSelectedCountry));
    }
}
