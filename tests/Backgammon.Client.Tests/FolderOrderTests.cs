using System.Text.RegularExpressions;
using Backgammon.Testing;

namespace Backgammon.Client.Tests;

/// <summary>
/// The client's folders form layers: each uses only those before it and reaches a later one through an interface of
/// its own. Namespaces follow folders, so a reference to a later folder's namespace is a step the wrong way.
/// </summary>
public sealed partial class FolderOrderTests
{
    private static readonly string[] Layers =
        ["Foundation", "Look", "Network", "Match", "Shell", "Social", "Store", "Lobby", "Menu", "App"];

    [Fact]
    public void EachFolderUsesOnlyTheFoldersBeforeIt()
    {
        var client = Path.Combine(Repository.Root, "src", "Backgammon.Client");
        var wrongWay = new List<string>();
        for (var layer = 0; layer < Layers.Length; layer++)
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(client, Layers[layer]), "*.cs", SearchOption.AllDirectories))
            {
                foreach (System.Text.RegularExpressions.Match reference in ClientNamespace().Matches(File.ReadAllText(file)))
                {
                    var used = Array.IndexOf(Layers, reference.Groups[1].Value);
                    if (used > layer)
                        wrongWay.Add($"{Path.GetRelativePath(client, file)} uses {reference.Value}");
                }
            }
        }

        Assert.Empty(wrongWay.Distinct());
    }

    [Fact]
    public void EveryNamespaceFollowsItsFolder()
    {
        var sources = Path.Combine(Repository.Root, "src");
        var misplaced = new List<string>();
        foreach (var file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(sources, file);
            var folders = relative.Split(Path.DirectorySeparatorChar);
            if (folders.Contains("obj") || folders.Contains("bin"))
                continue;
            var declared = FileNamespace().Match(File.ReadAllText(file));
            if (!declared.Success)
                continue; // the executable's top-level entry point has none
            var expected = string.Join('.', folders[..^1]);
            if (declared.Groups[1].Value != expected)
                misplaced.Add($"{relative}: {declared.Groups[1].Value}");
        }

        Assert.Empty(misplaced);
    }

    [GeneratedRegex(@"\bBackgammon\.Client\.(\w+)")]
    private static partial Regex ClientNamespace();

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();
}
