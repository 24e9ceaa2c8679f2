/*
 * Builds one row per available locale, and ties row, radio box and locale together by their shared
 * index. A tap on a row or its box goes to SelectLang, which only moves the marks. Nothing else
 * changes until the confirm button applies the chosen index and loads the active scene again.
 */
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Requests;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Shell;

/// <summary>Lets the player pick a language, tells the server, and builds the screen anew.</summary>
public sealed class LangDialogue(ILanguageApi languageApi, LocalizationManager localizationManager) : Dialog(Texts.Language.Title)
{
    private readonly List<(ListRow Row, CheckBox Box)> _choices = [];
    private int _selectedLang;
    private bool _selectClicked;

    private IReadOnlyList<Locale> Locales => App.Localizer.AvailableLocales;

    public void SelectLang(int selectedLang)
    {
        _selectedLang = selectedLang;
        // Goes over all rows, so the old choice loses its mark in the same pass that marks the new
        // one.
        foreach (var (index, (row, box)) in _choices.Index())
            row.IsTrimmed = box.IsOn = index == selectedLang;
    }

    public void OnSelectBtn()
    {
        if (_selectClicked)
            return;

        // Set before the work starts, so a second press returns early and EnabledWhen turns the
        // button off. OnEnable clears it for the next showing.
        _selectClicked = true;
        ChangeLanguage(Locales[_selectedLang].Code);
        App.Scenes.Load(App.Scenes.ActiveName);
    }

    public void ChangeLanguage(string langCode)
    {
        localizationManager.ChangeLanguage(langCode, isPlayer: true);
        // Not awaited: the language has already changed locally, and the scene can reload without
        // waiting for the server.
        languageApi.SetLanguage(langCode).Forget();
    }

    protected override Node Build() => new Column(Theme.Gap)
    {
        new Column(Theme.SmallGap) { Locales.Select(Choice) },
        new Row { Button.Primary(Texts.Common.Confirm, OnSelectBtn).With(button => button.EnabledWhen = () => !_selectClicked) },
    };

    protected override void OnEnable()
    {
        _selectClicked = false;
        SelectLang(Locales.ToList().IndexOf(App.Localizer.SelectedLocale));
    }

    private Node Choice(Locale locale, int index)
    {
        var box = new CheckBox(Texts.Language.OwnName.With().In(locale), onChange: _ => SelectLang(index)) { IsRadio = true, Grow = 1 };
        var row = new ListRow(() => SelectLang(index)) { box, new Image(LangBtn.FlagOf(locale)) { Width = 40 } };
        _choices.Add((row, box));
        return row;
    }
}
