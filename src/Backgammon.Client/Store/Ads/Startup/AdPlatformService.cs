/*
 * Turns the listener-style network manager into an awaitable call. GetAllAdPlatforms registers
 * OnAnswer, sends the request and polls a flag, which OnAnswer sets when it stores the answer.
 */
using System.Text.Json;
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Ads.Startup;

/// <inheritdoc cref="IAdPlatformService"/>
public sealed class AdPlatformService(AdvertisementNetworkManager network, Lifetime lifetime) : IAdPlatformService
{
    private const int PollMilliseconds = 33;

    private AdPlatformListResponse? _answer;
    private bool _isAnswered;

    public async Task<AdPlatformListResponse> GetAllAdPlatforms(bool isNative, string os)
    {
        network.AddListener(AdCommands.GetAdPlatforms, OnAnswer);
        // Reset before sending, so that an earlier call's answer can't end this wait.
        _isAnswered = false;
        network.SendRequest(AdCommands.GetAdPlatforms, new GetAdPlatformsRequest(os, isNative));
        while (!_isAnswered)
            await lifetime.Delay(PollMilliseconds);

        // Unreadable JSON and a missing list both become an empty list, so callers get a non-null
        // Platforms.
        return _answer?.Platforms is null ? new AdPlatformListResponse { Platforms = [] } : _answer;
    }

    private void OnAnswer(ResponseData response)
    {
        // Set whatever the content is, so that malformed JSON ends the wait too.
        _isAnswered = true;
        try
        {
            _answer = JsonSerializer.Deserialize<AdPlatformListResponse>(response.JsonData);
        }
        catch (JsonException)
        {
            _answer = null;
        }
    }
}
