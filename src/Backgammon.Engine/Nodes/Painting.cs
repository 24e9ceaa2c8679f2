using System.Collections.Concurrent;
using System.Reflection;

namespace Backgammon.Engine.Nodes;

/// <summary>Which kinds of node draw anything themselves, behind their children or over them, so that a fade lays no layer on the rest.</summary>
internal static class Painting
{
    private static readonly ConcurrentDictionary<Type, (bool Behind, bool Over)> Kinds = new();

    public static (bool Behind, bool Over) Of(Type kind) =>
        Kinds.GetOrAdd(kind, static kind => (Overrides(kind, "Draw"), Overrides(kind, "DrawOver")));

    private static bool Overrides(Type kind, string method) =>
        kind.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(SkiaSharp.SKCanvas)])?.DeclaringType != typeof(Node);
}
