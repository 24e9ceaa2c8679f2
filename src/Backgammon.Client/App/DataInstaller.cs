using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the match's sounds and tuning for the whole app, since the menus' match intro uses them too.</summary>
public static class DataInstaller
{
    public static IServiceCollection AddGameData(this IServiceCollection services) => services
        .Bind<Musics>()
        .Bind<NormalAudioEvent>()
        .Bind<VibrationSetting>()
        .Bind<SoundEffects>()
        .Bind<GameSounds>()
        .Bind<CameraShakeSettings>();
}
