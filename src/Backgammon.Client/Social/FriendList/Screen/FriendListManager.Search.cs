/*
 * Searches for players by id or by name on the find-friends tab. A search clears the old results
 * and shows the spinner, then asks the service for one player or for the first page of a name.
 * Later pages are requested from the screen's Update as the results are scrolled. The searched
 * name and the next offset are kept apart from the text field, so typing something new doesn't
 * alter the paging under way.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.FriendList.Screen;

public sealed partial class FriendListManager
{
    public const int PageSize = 25;

    /// <summary>How near the end of the results, as a share of their length, the next page is asked for.</summary>
    private const float NextPageAt = 0.2f;

    /// <summary>
    /// Nine digits give at most 999999999, which still fits an int.
    /// </summary>
    private const int MaxIdDigits = 9;
    private const int MaxNameLength = 24;

    private readonly TextField _searchUserField = new(Texts.FriendGame.ENTER_USER_ID, Icons.Search) { IsNumeric = true, MaxLength = MaxIdDigits };
    private readonly CheckBox _btnSearchById = new(Texts.OlderFriends.ById, isOn: true) { IsRadio = true };
    private readonly CheckBox _btnSearchByName = new(Texts.OlderFriends.ByName) { IsRadio = true };
    private bool _isSearchById = true;
    private string _input = "";
    /// <summary>
    /// Offset of the next page of a name search: 0 before a search, then 25, 50 and so on.
    /// </summary>
    private int _startIndex;

    public TextField SearchUserField => _searchUserField;

    public void OnClickSearchType(bool isSearchById)
    {
        _searchUserField.Value = "";
        _friendListApiRecycle.ClearData(UserType.ResultSet);
        // The mode is stored before the radios are set below, because ChooseMode compares against
        // it if their change is reported back.
        _isSearchById = isSearchById;
        _searchUserField.Placeholder.Text = isSearchById ? Texts.FriendGame.ENTER_USER_ID : Texts.FriendGame.ENTER_NAME;
        (_searchUserField.IsNumeric, _searchUserField.MaxLength) = isSearchById ? (true, MaxIdDigits) : (false, MaxNameLength);
        (_btnSearchById.IsOn, _btnSearchByName.IsOn) = (isSearchById, !isSearchById);
    }

    public void OnClickGetSearchResult()
    {
        var text = _searchUserField.Value.Trim();
        if (text.Length == 0)
        {
            LocalizationManager.ShowLocalizedToast(_isSearchById ? Texts.Toast.ENTER_ID : Texts.Toast.ENTER_USER);
            return;
        }

        _btnDeleteResult.Active = false;
        _waitingPanel.Active = true;
        // The service reports the cleared list, so RefreshTab brings the suggestions back until
        // results arrive.
        _friendListApiRecycle.ClearData(UserType.ResultSet);
        if (!_isSearchById)
        {
            (_startIndex, _input) = (0, text);
            _friendListApiRecycle.GetPlayersInfo(_input, 0);
            _startIndex = PageSize;
        }
        else if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            // NumberStyles.None takes digits alone, so "-5" or "1 2" ends here without a request.
            Refuse(Texts.Toast.NOT_FOUND);
        }
        else if (id == _playerProfile.PlayerId)
        {
            Refuse(Texts.Toast.YOURSELF);
        }
        else
        {
            _friendListApiRecycle.GetPlayerInfo(id);
        }
    }

    /// <summary>
    /// Emptying the searched name also stops the paging, since RequestNextPage needs one.
    /// </summary>
    public void DeleteResultsSet()
    {
        (_input, _searchUserField.Value, _startIndex) = ("", "", 0);
        _sounds.PlaySimpleClickSound();
        ResultSet.ScrollTo(0);
        _btnDeleteResult.Active = false;
        _friendListApiRecycle.ClearData(UserType.ResultSet);
        ResultSet.Active = false;
        NotFriendsList.Active = true;
    }

    private Node SearchBar()
    {
        var search = Button.Secondary(Texts.Friends.Search, OnClickGetSearchResult).WithIcon(Icons.Search);
        // Submitting the field goes through the button, so both ways of searching share one path.
        _searchUserField.Submitted += _ => search.Click();
        _btnSearchById.ValueChanged += on => ChooseMode(on, isSearchById: true);
        _btnSearchByName.ValueChanged += on => ChooseMode(on, isSearchById: false);
        return new Row(12)
        {
            _btnSearchById,
            _btnSearchByName,
            _searchUserField.Growing(),
            search.Sized(150, Theme.ControlHeight),
            _btnDeleteResult,
        }.With(row => row.CrossAlign = Align.Center);
    }

    /// <summary>
    /// Handles both radios. In id mode, a second click on "by id" reports off for the current mode,
    /// so that box is switched on again; an off report from the other box is ignored.
    /// </summary>
    private void ChooseMode(bool isOn, bool isSearchById)
    {
        // A radio can't be switched off by clicking it again.
        if (isOn)
            OnClickSearchType(isSearchById);
        else if (isSearchById == _isSearchById)
            (_isSearchById ? _btnSearchById : _btnSearchByName).IsOn = true;
    }

    private void Refuse(Engine.Localization.TextKey toast)
    {
        // No request was sent, so no answer will come to hide the spinner; it is hidden here.
        LocalizationManager.ShowLocalizedToast(toast);
        _waitingPanel.Active = false;
    }

    /// <summary>Asks for the next page of a name search while the results are scrolled near their end, one page at a time.</summary>
    private void RequestNextPage()
    {
        // At a progress of 0.85 the remaining 0.15 is within 0.2, so a page is requested.
        // GetPlayersInfo then marks the request as unanswered, which keeps the following updates
        // from asking again until the page has come.
        if (_friendListApiRecycle.IsMoreResult && !_isSearchById && _input.Length > 0
            && _friendListApiRecycle.GetCount(UserType.ResultSet) > 0 && _friendListApiRecycle.IsRequestForMoreResultHasBeenAnswered
            && ResultSet.IsLive && 1 - ResultSet.Progress <= NextPageAt)
        {
            _friendListApiRecycle.GetPlayersInfo(_input, _startIndex);
            // Moves on at once rather than with the answer: after index 25 the next request is for
            // 50.
            _startIndex += PageSize;
        }
    }
}
