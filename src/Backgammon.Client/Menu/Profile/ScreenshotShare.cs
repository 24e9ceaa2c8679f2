/*
 * Take starts a sequence that plays the shutter sound, waits for the end of the frame, writes the
 * screen to a PNG and hands it to the share sheet. The flash is animated last, after the picture
 * has been drawn, because Draw would otherwise paint it into the screenshot too.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using SkiaSharp;

namespace Backgammon.Client.Menu.Profile;

/// <summary>Photographs the screen with a flash, and shares the picture along with the player's invitation code.</summary>
public sealed class ScreenshotShare(PlayerProfile profile, BaseSoundManager sounds, IDataFolder folder, IShareSheet sheet) : Node
{
    public const string FileName = "screenshot.png";

    private const float FlashSeconds = 0.4f;

    private float _flash;

    public void Take() => TakeAndShare().Forget();

    protected override void Draw(SKCanvas canvas)
    {
        if (_flash > 0)
            canvas.Box(LocalBounds, 0, SKColors.White.Fade(_flash));
    }

    private async Task TakeAndShare()
    {
        sounds.PlayCameraTakeSound();
        await Lifetime.EndOfFrame();
        SaveScreen();
        var text = LocalizationManager.GetDynamicString(Texts.TABLE1.SHARE_DESC_2, Statics.GetInvitationCode(profile), Statics.MarketUrl);
        sheet.Share(new ShareRequest(LocalizationManager.GetDynamicString(Texts.TABLE1.GAME_TITLE_SHARE), text, folder.PathOf(FileName)));
        // The white starts at an opacity of 0.8 and is gone at the end: t = 0.5 gives 0.4 and t =
        // 1 gives 0, at which Draw paints nothing.
        await this.Animate(FlashSeconds, t => SetVisual(ref _flash, 0.8f * (1 - t)));
    }

    /// <summary>
    /// Draws the app once more onto a surface of the viewport's size in pixels. It must finish
    /// before the share request, which points to this file.
    /// </summary>
    private void SaveScreen()
    {
        using var surface = SKSurface.Create(new SKImageInfo(App.Viewport.PixelSize.Width, App.Viewport.PixelSize.Height));
        App.Draw(surface.Canvas);
        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        folder.Write(FileName, png.AsSpan());
    }
}
