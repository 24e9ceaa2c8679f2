/*
 * Finds the repository once, on first use, by climbing from the folder of the running binaries,
 * and derives output paths from it.
 */
namespace Backgammon.Testing;

/// <summary>Places in the working copy that the tests run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Screens => Path.Combine(Root, "artifacts", "screens");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // The solution file marks the root. Above the drive's top folder the parent is null, which
        // ends the climb with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Backgammon.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return folder.FullName;
    }
}
