/*
 * Checks the server's web side: discovery through an HttpClient on the in-memory network, and
 * pages and files by handing requests straight to Serve. Each test has its own rig.
 */
using System.Net;
using Backgammon.Protocol;
using Backgammon.Protocol.Web;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Web;

public sealed class WebTests
{
    [Fact]
    public async Task DiscoveryInMemoryAnswersBeforeTheCallReturns()
    {
        using var rig = new ServerRig();
        using var http = new HttpClient(rig.Network.CreateTransport().CreateHttpHandler());
        using var form = new FormUrlEncodedContent([new(DiscoveryKeys.ClientVersion, "27")]);

        var posting = http.PostAsync("http://localhost:9933/?finder=2", form);

        // Checked before any await, which would hide a late answer: the request has to finish
        // within the call, with nobody stepping the server.
        Assert.True(posting.IsCompletedSuccessfully);
        var answer = ParamObject.FromJson(await (await posting).Content.ReadAsStringAsync());
        // Compared as text, so the order of the keys counts too.
        Assert.Equal("""{"ip":"localhost","port":9933,"type":"coordinator","zone":"Coordinator","mode":""}""", answer.ToJson());
    }

    /// <summary>
    /// The refused paths name no file, climb out of the folder by an encoded slash, give a rooted
    /// path, or hold a null character.
    /// </summary>
    [Theory]
    [InlineData("/", HttpStatusCode.OK)]
    [InlineData("/online", HttpStatusCode.OK)]
    [InlineData("/coordinator.json", HttpStatusCode.OK)]
    [InlineData("/files/index.html", HttpStatusCode.OK)]
    [InlineData("/files/", HttpStatusCode.NotFound)]
    [InlineData("/files/..%2FBackgammon.Server.dll", HttpStatusCode.NotFound)]
    [InlineData("/files//etc/passwd", HttpStatusCode.NotFound)]
    [InlineData("/files/a%00b", HttpStatusCode.NotFound)]
    public void OnlyThePagesAndTheFilesFolderAreServed(string path, HttpStatusCode expected)
    {
        using var rig = new ServerRig();

        Assert.Equal(expected, rig.Server.Serve(new RouteRequest(HttpMethod.Get, new Uri($"http://localhost{path}"))).Status);
    }

    [Fact]
    public void TheTutorialIsAShortClipOfTheServersOwnInEachLanguage()
    {
        using var rig = new ServerRig();

        // Both links have to be paths on this server, as they are appended to its host name.
        foreach (var path in new[] { rig.Settings.Links.Tutorial.Fa, rig.Settings.Links.Tutorial.En })
        {
            var clip = rig.Server.Serve(new RouteRequest(HttpMethod.Get, new Uri($"http://localhost{path}")));
            Assert.Equal((HttpStatusCode.OK, "video/mp4"), (clip.Status, clip.ContentType));
            // Not empty, and at most 2 MiB.
            Assert.InRange(clip.Body.Length, 1, 2 * 1024 * 1024);
        }
    }
}
