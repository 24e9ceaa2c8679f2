namespace Backgammon.Client.Shell.TopBar;

/// <summary>Opens the dialog about the VIP subscription.</summary>
public interface IVipDialog
{
    void ShowVipDialog();
}
