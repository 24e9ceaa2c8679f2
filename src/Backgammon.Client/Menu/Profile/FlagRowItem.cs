/*
 * A row with a country and a tick that can be reused for one country after another. InitializeItem
 * overwrites everything that depends on the country, the click handler included, so nothing is
 * left from the previous binding.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Profile;

namespace Backgammon.Client.Menu.Profile;

/// <summary>A country in the flag picker. The selected one is ticked and takes no clicks.</summary>
public sealed class FlagRowItem : Column
{
    private readonly Action<CountryCodes> _select;
    private readonly TextFlag _country = new() { CountryNameOnly = true };
    private readonly Icon _tick = new(Icons.CircleCheck, color: Palette.Gold);
    private readonly Divider _divider = new();
    private readonly ListRow _row;

    public FlagRowItem(Action<CountryCodes> select)
    {
        _select = select;
        Add(_row = new ListRow { _country.Growing(), _tick }.With(row => row.MinHeight = Theme.ControlHeight));
        Add(_divider.Spaced(new Insets(Top: 12, Bottom: Theme.SmallGap)));
    }

    public void InitializeItem(CountryCodes countryCode, bool isSelected, bool dividerActive)
    {
        (_country.CountryCode, _tick.Active, _row.IsTrimmed, _divider.Active) = (countryCode, isSelected, isSelected, dividerActive);
        // The handler captures the country of this call. If it were not replaced on each binding,
        // a reused row would report its former country.
        _row.Clicked = isSelected ? null : () => _select(countryCode);
    }
}
