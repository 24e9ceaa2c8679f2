namespace Backgammon.Client.Foundation.Audio;

/// <summary>The click and back sounds for a button to call, which plays nothing while there is no sound manager.</summary>
public static class SoundExposureComponent
{
    public static void PlaySimpleClickSound() => BaseSoundManager.Instance?.PlaySimpleClickSound();

    public static void PlaySimpleBackSound() => BaseSoundManager.Instance?.PlaySimpleBackSound();
}
