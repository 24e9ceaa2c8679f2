/*
 * Asks a new player for a name and an avatar and sends both to the server in one request. Build
 * offers the first free avatars, and OnEnable fills in the stored name and clicks one avatar at
 * random, so there is usually a valid answer from the start. The button, the submitted field and
 * Dismiss all end in OnBtnChangeName_Click. Nothing in this class closes the dialog after sending.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Menu.MainMenu.Options;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Storage;

namespace Backgammon.Client.Menu.MainMenu.Startup;

/// <summary>Asks a newcomer for his name and face. The back key sends what is there, a click beside it nothing; the answer closes it.</summary>
public sealed class FirstNameDialog(
    NetworkManager network, PlayerProfile profile, AvatarData avatars, IPreferences preferences, BaseSoundManager sounds,
    AnalyticsManager analytics) : DialogueView(Texts.MainMenu.FirstNameTitle)
{
    private const int MaxChoices = 6;
    /// <summary>
    /// The random pick falls on one of the first four choices, though up to six are shown.
    /// </summary>
    private const int SuggestedChoices = 4;

    private readonly TextField _name = new(Texts.MainMenu.YourName, Icons.User) { MaxLength = ChangeNameDialog.MaxNameLength };
    private readonly List<SelectAvatar> _choices = [];
    private SelectAvatar? _selected;

    protected override float WindowWidth => 620;

    protected override void Awake()
    {
        base.Awake();
        // Set after the base's Awake, so that the base cannot overwrite it.
        IsDismissedFromOutside = false;
    }

    protected override Node Build()
    {
        // Takes the first six avatars with a price of 0, in the order of the catalogue; fewer if
        // there are not as many.
        _choices.AddRange(avatars.AvatarItemData.Where(avatar => avatar.Price == 0).Take(MaxChoices)
            .Select(avatar => new SelectAvatar(avatar, SetSelectedAvatarCode)));
        _name.Submitted += _ => OnBtnChangeName_Click();
        return new Column(Theme.Padding)
        {
            new Label(Texts.MainMenu.FirstNameHint),
            new Row(Theme.SmallGap) { _choices }.Aligned(Align.Center),
            _name,
            new Row { Button.Primary(Texts.Common.Confirm, OnBtnChangeName_Click) },
        };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _name.Value = preferences.GetString(PrefKeys.Name);
        // Next(4) gives 0 to 3. With fewer choices the index may lie past the end; the lookup then
        // gives null and no avatar is selected.
        _choices.ElementAtOrDefault(App.Random.Next(SuggestedChoices))?.Click();
        analytics.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.avatar_and_name_box_shown);
    }

    /// <summary>
    /// The base is not called, so dismissing sends the answer instead of closing.
    /// </summary>
    protected override void Dismiss() => OnBtnChangeName_Click();

    private void SetSelectedAvatarCode(SelectAvatar choice)
    {
        // The old choice is cleared before the new one is set, so clicking the same avatar twice
        // leaves it selected.
        _selected?.SetSelect(false);
        (_selected = choice).SetSelect(true);
    }

    private void OnBtnChangeName_Click()
    {
        sounds.PlaySimpleClickSound();
        // An empty field sends the profile's present name, and without a selection the avatar
        // type's default value goes out.
        network.SendChangeAvatarAndNameRequest(
            _name.Value.Length > 0 ? _name.Value : profile.Name, (int)(_selected?.AvatarType ?? default));
        analytics.CallUserOnBoardingFunnelEvent(AnalyticsManager.UserOnBoarding.select_button_clicked);
    }
}
