// Synthesises every sound and piece of music of the game. Needs ffmpeg with libvorbis.
//     dotnet run -c Release --project tools/Backgammon.Sounds -- assets/sounds
using Backgammon.Sounds;
using Backgammon.Sounds.Effects;
using Backgammon.Sounds.Music;

if (args is not [var folder])
{
    Console.Error.WriteLine("Give the folder to write the sounds to.");
    return 2;
}

Recipe[] recipes = [.. BoardSounds.All, .. InterfaceSounds.All, .. RewardSounds.All, .. Repertoire.All];
foreach (var line in recipes.AsParallel().AsOrdered().Select(recipe => recipe.Produce(folder)))
    Console.WriteLine(line);
return 0;
