namespace Backgammon.Protocol.Profile;

/// <summary>Turns countries into the codes that profiles carry, such as "ir", and back.</summary>
public static class FlagCodes
{
    private const string Prefix = "cc_";

    public static string Of(CountryCodes country) => country.ToString()[Prefix.Length..];

    /// <summary>Null for a code that names no country.</summary>
    public static CountryCodes? Parse(string code) =>
        Enum.IsDefined(typeof(CountryCodes), Prefix + code) ? Enum.Parse<CountryCodes>(Prefix + code) : null;
}
