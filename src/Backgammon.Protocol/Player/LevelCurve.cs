namespace Backgammon.Protocol.Player;

/// <summary>How xp turns into levels. Client and server book a match separately, so both use this one curve.</summary>
public static class LevelCurve
{
    private const int LastGentleLevel = 200;

    /// <summary>The xp that passing a level takes.</summary>
    public static int GetMaxXp(int level) => level <= LastGentleLevel ? 50 * level : 500 * level - 89_550;

    /// <summary>Xp counts inside the current level. One gain can pass several levels, and a level is never lost.</summary>
    public static (int Level, int Xp) AddXp(int level, int xp, int gain)
    {
        for (xp += gain; xp >= GetMaxXp(level); level++)
            xp -= GetMaxXp(level);
        return (level, xp);
    }
}
