/*
 * Cancels background loading when its scene starts and resumes it when the node is destroyed,
 * except while the application is quitting, when there is no later scene to load ads for.
 */
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Store.Ads.Video;

/// <summary>Keeps ads from loading for as long as its scene lives.</summary>
public sealed class VideoAdLoadingHandler(IVideoAdSystem videoAdSystem) : Node
{
    private bool _isQuitting;

    protected override void Awake() =>
        Lifetime.Listen(handler => App.Quitting += handler, handler => App.Quitting -= handler, () => _isQuitting = true);

    protected override void Start() => videoAdSystem.Cancel();

    protected override void OnDestroy()
    {
        if (!_isQuitting)
            videoAdSystem.ApplyPreloadPolicy();
    }
}
