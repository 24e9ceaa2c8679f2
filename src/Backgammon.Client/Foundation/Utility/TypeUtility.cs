using System.Reflection;

namespace Backgammon.Client.Foundation.Utility;

/// <summary>Finds types among the loaded assemblies.</summary>
public static class TypeUtility
{
    public static Type? GetType(string typeName, string[]? assemblyNames = null) => GetTypes(typeName, assemblyNames).FirstOrDefault();

    /// <summary>The types of that short name, in the assemblies whose names contain one of the given ones.</summary>
    public static List<Type> GetTypes(string typeName, string[]? assemblyNames = null) =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assemblyNames?.Any($"{assembly.GetName().Name}".Contains) ?? true)
            .SelectMany(LoadableTypes)
            .Where(type => type.Name == typeName),
    ];

    public static List<Type> GetAllDerivedTypes(Type baseType, Assembly? assembly = null) =>
        [.. LoadableTypes(assembly ?? baseType.Assembly).Where(type => type.IsSubclassOf(baseType))];

    /// <summary>Searches the base type's assembly and then the marker's, even if that is the same one.</summary>
    public static List<Type> GetAllDerivedTypes(Type baseType, Type assemblyMarker) =>
        [.. GetAllDerivedTypes(baseType), .. assemblyMarker == baseType ? [] : GetAllDerivedTypes(baseType, assemblyMarker.Assembly)];

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
