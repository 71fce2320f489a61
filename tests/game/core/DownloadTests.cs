/*
 * Runs a space-separated list of names through the downloader against an in-process message
 * handler, so no network is used, and compares the callbacks, in order, as one comma-joined
 * string. A missing file ends the list at once: the names after it log nothing.
 */
using System.Net;

namespace OrchardKeep.Tests;

public sealed class DownloadTests : GameTest
{
    [Theory]
    [InlineData("a b", "got a,got b,all")]
    [InlineData("a missing missing b", "got a,failed missing,none")]
    [InlineData("", "")]
    public void TheFirstFailureEndsAList(string files, string expected)
    {
        List<string> calls = [];
        using var client = new HttpClient(new Server());
        var downloader = Scenes.Add(new DownLoadFileHandler { Client = client });
        // An empty string gives no tasks at all, and then neither of the two end callbacks is
        // expected.
        var tasks = files.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(file =>
            new DownLoadTask("http://files.test/" + file, _ => calls.Add("got " + file), () => calls.Add("failed " + file)));

        downloader.DownLoadListFile([.. tasks], () => calls.Add("all"), () => calls.Add("none"));
        Step(2);
        Assert.Equal(expected, string.Join(',', calls));
    }

    sealed class Server : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(
                request.RequestUri!.AbsolutePath == "/missing" ? HttpStatusCode.NotFound : HttpStatusCode.OK));
    }
}
