/*
 * Writes an event's parameters to the log by reflection, so a new event class needs no printing
 * code of its own. Both PrintParam overloads walk the pairs from ParametersOf; the one with a
 * prefix also spreads a list over several lines through PrintList.
 */
using System.Collections;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Rooms;

namespace Backgammon.Client.Foundation.Settings;

public static partial class Statics
{
    /// <summary>Logs the name and type of each of the event's parameters.</summary>
    public static void PrintParam(ClientEvent clientEvent)
    {
        foreach (var (key, value) in ParametersOf(clientEvent))
            Log.Info(value is null ? $"key : {key}" : $"key : {key}  value : {value.GetType().Name}");
    }

    /// <summary>Logs the event's parameters with their values. The log masks the secrets among them.</summary>
    public static void PrintParam(ClientEvent clientEvent, string logPrefix)
    {
        foreach (var (key, value) in ParametersOf(clientEvent))
        {
            if (value is null)
                Log.Info($"{logPrefix} Key: \"{key}\" - Value is Null");
            else if (IsList(value))
                PrintList(logPrefix, key, (IList)value);
            else
                Log.Info($"{logPrefix} Key: \"{key}\" - Value({value.GetType().Name}): {value}");
        }
    }

    /// <summary>
    /// True for exactly List&lt;T&gt;: a List&lt;int&gt; passes, while an int[] or a class derived
    /// from List&lt;int&gt; does not. The generic check comes first because
    /// GetGenericTypeDefinition throws on a type that is not generic.
    /// </summary>
    public static bool IsList(object? value) =>
        value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    private static void PrintList(string logPrefix, string key, IList list)
    {
        // Relies on IsList having passed, which guarantees one type argument.
        var elementType = list.GetType().GenericTypeArguments[0];
        Log.Info($"{logPrefix} List Key: \"{key}\" as List<{elementType}> {{");
        if (list.Count == 0)
            Log.Info($"{logPrefix} List is Empty");
        for (var i = 0; i < list.Count; i++)
            Log.Info($"{logPrefix} Type: ({elementType}) {i}: {list[i]}");
        Log.Info("}");
    }

    /// <summary>
    /// Leaves out what ClientEvent itself declares and keeps what the classes below it add. The
    /// query is lazy, so each getter runs only as the loop reaches it.
    /// </summary>
    private static IEnumerable<(string Key, object? Value)> ParametersOf(ClientEvent clientEvent) =>
        from property in clientEvent.GetType().GetProperties()
        where property.DeclaringType != typeof(ClientEvent)
        select (property.Name, property.GetValue(clientEvent));
}
