using System.Reflection;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;

namespace Backgammon.DevTools.Art;

/// <summary>Every picture that the art classes offer, found by reflection so that none is missed.</summary>
public static class ArtCatalogue
{
    /// <summary>The pictures by the name of the class that holds them.</summary>
    public static ILookup<string, IPicture> Sheets { get; } = typeof(Treasure).Assembly.ExportedTypes
        .Where(type => type.Namespace == typeof(Treasure).Namespace)
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .SelectMany(PicturesIn, (member, picture) => (Sheet: member.DeclaringType!.Name, Picture: picture))
        .ToLookup(entry => entry.Sheet, entry => entry.Picture);

    private static IEnumerable<IPicture> PicturesIn(FieldInfo field) => field.GetValue(null) switch
    {
        IPicture picture => [picture],
        IEnumerable<IPicture> pictures => pictures,
        _ => [],
    };
}
