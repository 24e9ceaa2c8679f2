// Films the tutorial that the server hands out: dotnet run -c Release --project tools/Backgammon.Clip -- assets/video/tutorial.mp4
using Backgammon.Clip;

var path = args is [var given] ? given : "assets/video/tutorial.mp4";
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
using (var film = new Film(path))
{
    // The opening, where a newcomer sees how the checkers run, then an ending, where they are borne off and the match won.
    Takes.Opening(film);
    Takes.Ending(film);
}

Console.WriteLine($"{path}: {new FileInfo(path).Length / 1024} KiB");
