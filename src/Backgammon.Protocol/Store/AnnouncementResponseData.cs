using System.Text.Json;

namespace Backgammon.Protocol.Store;

/// <summary>A banner announcement or an event offer. The member names are its keys; some come with translations.</summary>
public sealed record AnnouncementResponseData
{
    /// <summary>The <see cref="Id"/> of an event offer that says there is none.</summary>
    public const int NoOffer = -1;

    public int Id { get; init; }

    public string ActionLink { get; init; } = "";

    public string ImageUrl { get; init; } = "";

    public string IconUrl { get; init; } = "";

    public bool IsActive { get; init; }

    /// <summary>Seconds until the banner closes itself, 0 for never.</summary>
    public int CloseCountDownTimer { get; init; }

    public string AcceptButton { get; init; } = "";

    public string RejectButton { get; init; } = "";

    public string LocaleCode { get; init; } = "";

    /// <summary>Unix milliseconds, 0 for no expiry.</summary>
    public long ExpirationTime { get; init; }

    public int CallSituation { get; init; }

    public static AnnouncementResponseData Read(ParamObject record, string languageCode) => new()
    {
        Id = record.GetInt(nameof(Id)),
        ActionLink = record.GetText(nameof(ActionLink)),
        ImageUrl = record.GetTranslation(nameof(ImageUrl), languageCode),
        IconUrl = record.GetText(nameof(IconUrl)),
        IsActive = record.GetBool(nameof(IsActive)),
        CloseCountDownTimer = record.GetInt(nameof(CloseCountDownTimer)),
        AcceptButton = record.GetTranslation(nameof(AcceptButton), languageCode),
        RejectButton = record.GetTranslation(nameof(RejectButton), languageCode),
        LocaleCode = record.GetText(nameof(LocaleCode)),
        ExpirationTime = record.GetLong(nameof(ExpirationTime)),
        CallSituation = record.GetInt(nameof(CallSituation)),
    };

    public ParamObject Write() => ParamObject.FromJson(JsonSerializer.Serialize(this));
}
