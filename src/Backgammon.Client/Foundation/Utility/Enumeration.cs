/*
 * Gives a class of named integer constants lookup, ordering and equality. FromValue and FromName
 * both go through Parse, which searches the members that GetAll reads by reflection on each call.
 */
using System.Reflection;

namespace Backgammon.Client.Foundation.Utility;

/// <summary>The base of a typed set of constants. The set's members are its public static fields.</summary>
public abstract class Enumeration(int value, string name) : IComparable
{
    public int Value => value;
    public string Name => name;

    public static int AbsoluteDifference(Enumeration firstValue, Enumeration secondValue) => Math.Abs(firstValue.Value - secondValue.Value);

    /// <summary>
    /// Inherited fields are left out. Every public static field that T declares must hold a T, or
    /// the cast throws during enumeration.
    /// </summary>
    public static IEnumerable<T> GetAll<T>() where T : Enumeration =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Select(field => field.GetValue(null))
            .Cast<T>();

    /// <exception cref="ApplicationException">No member has the value.</exception>
    public static T FromValue<T>(int value) where T : Enumeration => Parse<T>(value, "value", member => member.Value == value);

    /// <exception cref="ApplicationException">No member has the name.</exception>
    public static T FromName<T>(string name) where T : Enumeration => Parse<T>(name, "display name", member => member.Name == name);

    /// <summary>
    /// Null sorts first, and the name plays no part. An object that is no Enumeration makes the
    /// cast throw.
    /// </summary>
    public int CompareTo(object? obj) => obj is null ? 1 : Value.CompareTo(((Enumeration)obj).Value);

    /// <summary>
    /// The exact class counts as well, so members with value 1 in two different sets are unequal.
    /// </summary>
    public override bool Equals(object? obj) => obj is Enumeration other && other.GetType() == GetType() && other.Value == Value;

    public override int GetHashCode() => Value;

    public override string ToString() => Name;

    private static T Parse<T>(object sought, string description, Func<T, bool> predicate) where T : Enumeration =>
        GetAll<T>().FirstOrDefault(predicate) ?? throw new ApplicationException($"'{sought}' is not a valid {description} in {typeof(T)}");
}
