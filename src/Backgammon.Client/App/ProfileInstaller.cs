/*
 * Registers two separate scenes, the profile screen with its dialogs and the avatar list, which
 * needs no further bindings of its own.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.Avatars;
using Backgammon.Client.Menu.MainMenu.Options;
using Backgammon.Client.Menu.Profile;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the profile screen and the avatar shop.</summary>
public static class ProfileInstaller
{
    public static void AddProfile(this IServiceCollection services)
    {
        // ChangeNameDialog is bound here as well as in the main menu, since each scene holds its
        // own bindings.
        services.AddScene<Profile>(Statics.SceneNames.Profile)
            .Bind<ChangeNameDialog>()
            .Bind<FlagDialogView>()
            .Bind<ScreenshotShare>();
        services.AddScene<AvatarListManager>(Statics.SceneNames.Avatar);
    }
}
