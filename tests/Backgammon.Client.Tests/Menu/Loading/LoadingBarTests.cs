/*
 * Checks that the loading bar moves towards its target in whole tens and holds at 90 until it is
 * completed.
 */
using Backgammon.Client.Menu.Loading;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Menu.Loading;

public sealed class LoadingBarTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheBarEasesInTensAndKeepsTheLastTenthForTheEnd()
    {
        var bar = _host.Show(new LoadingBar());
        // 0.43 comes down to 40, which the bar reaches by way of 20.
        bar.EaseTo(0.43f);
        _host.Wait(0.1);
        Assert.Equal(["۲۰%"], _host.ShownTexts);
        _host.Wait(3);
        Assert.Equal(40, bar.Percent);

        bar.EaseTo(1);
        _host.Wait(5);
        Assert.Equal(90, bar.Percent);
        bar.Complete();
        Assert.Equal(100, bar.Percent);
    }
}
