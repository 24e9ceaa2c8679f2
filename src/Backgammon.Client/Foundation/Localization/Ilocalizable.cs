using Backgammon.Engine.Localization;

namespace Backgammon.Client.Foundation.Localization;

/// <summary>A screen that has more to do on a change of language than its labels do by themselves.</summary>
public interface Ilocalizable
{
    void OnSelectedLocaleChanged(Locale locale);
}
