namespace Backgammon.Client.Lobby.Leagues.Search;

/// <summary>The nicknames that flicker past during a search. Nobody is ever seated under one.</summary>
internal static class Decoys
{
    public static IReadOnlyList<string> Names { get; } =
    [
        "Nardbaz", "Arash", "Shirin", "DoubleSix", "Kaveh", "Mina", "LuckyDice", "Darius", "Roya", "Sohrab", "Nomad", "Leyla",
        "Falcon", "Babak", "Yasmin", "OldMaster", "Cyrus", "Tara", "NightOwl", "Omid", "Saffron", "Navid", "Ava", "Caspian",
        "جفت‌شیش", "سیاوش", "مهتاب", "تاس‌باز", "بهرام", "نگار", "شیش‌وبش", "فرهاد", "پریسا", "مارس‌کن", "کامران", "ستاره",
        "رستم", "آناهیتا", "خوش‌دست", "پیمان", "گلناز", "شاهین", "سیمرغ", "هومن", "ترانه", "دماوند", "بیژن", "یلدا",
    ];
}
