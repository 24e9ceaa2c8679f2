namespace Backgammon.Client.Shell.TopBar;

/// <summary>The avatar shop, as the top bar finds it among the open screens.</summary>
public interface IAvatarList
{
    /// <summary>The player wears another avatar.</summary>
    void ChangeAvatar();
}
