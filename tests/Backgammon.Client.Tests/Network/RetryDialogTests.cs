/*
 * Checks that the dots after the retry text grow from none to three and then start over, by
 * reading the text shown every half second.
 */
using Backgammon.Client.Network.Status;
using Backgammon.Engine.Localization;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Network;

public sealed class RetryDialogTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheRetryDotsGrowEveryHalfSecond()
    {
        _host.Show(new RetryDialog()).Open();
        _host.Step();
        var dots = new List<int>();
        for (var step = 0; step < 5; step++)
        {
            var status = _host.ShownTexts.Single(text => text.Contains(((Text)Texts.TABLE1.TRYING_RECON).In(_host.Locale), StringComparison.Ordinal));
            // Trimming the dots off the end and comparing lengths counts them.
            dots.Add(status.Length - status.TrimEnd('.').Length);
            _host.Wait(0.5);
        }

        Assert.Equal([0, 1, 2, 3, 0], dots);
    }
}
