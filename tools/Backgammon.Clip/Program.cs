// Films the tutorial that the server hands out, once in each language:
// dotnet run -c Release --project tools/Backgammon.Clip -- assets/video
using Backgammon.Clip;
using Backgammon.Testing.Worlds;

var folder = args is [var given] ? given : "assets/video";
Directory.CreateDirectory(folder);
foreach (var (language, code) in new[] { (Language.Persian, "fa"), (Language.English, "en") })
{
    var path = Path.Combine(folder, $"tutorial-{code}.mp4");
    using (var film = new Film(path))
    {
        // The opening, where a newcomer sees how the checkers run, then an ending, where they are borne off and the match won.
        Takes.Opening(film, language);
        Takes.Ending(film, language);
    }

    Console.WriteLine($"{path}: {new FileInfo(path).Length / 1024} KiB");
}
