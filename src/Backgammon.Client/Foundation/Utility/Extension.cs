using System.Reflection;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Utility;

/// <summary>Copies what a node's own class declares from one node to another.</summary>
public static class Extension
{
    private const BindingFlags OwnMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>Null, with nothing copied, unless both are of exactly the same class.</summary>
    public static T? GetCopyOf<T>(this Node comp, T other) where T : Node
    {
        var type = comp.GetType();
        if (type != other.GetType())
            return null;

        foreach (var property in type.GetProperties(OwnMembers).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (Exception failure) when (failure is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                // The state behind a property that refuses is still copied with the fields.
            }
        }

        foreach (var field in type.GetFields(OwnMembers))
            field.SetValue(comp, field.GetValue(other));
        return (T)comp;
    }

    public static T? AddComponent<T>(this Node go, T toAdd) where T : Node, new() => new T().With(go.Add).GetCopyOf(toAdd);
}
