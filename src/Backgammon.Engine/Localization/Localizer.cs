namespace Backgammon.Engine.Localization;

/// <summary>The languages of one running app, and which of them is selected.</summary>
public sealed class Localizer
{
    public event Action<Locale>? SelectedLocaleChanged;

    public IReadOnlyList<Locale> AvailableLocales { get; } = [Locale.Persian, Locale.English];

    public Locale SelectedLocale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SelectedLocaleChanged?.Invoke(value);
        }
    } = Locale.Persian;
}
