using System.Text.Json.Serialization;
using Backgammon.Client.Foundation.Utility.Services;

namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Asks which ad networks serve this platform and region.</summary>
public sealed record GetAdPlatformsRequest(
    [property: JsonPropertyName("os")] string Os,
    [property: JsonPropertyName("isNative")] bool IsNative) : BaseRequest;
