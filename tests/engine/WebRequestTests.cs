/*
 * Checks WebRequest against a loopback server whose replies can be held back, cut short or
 * refused. The tests play frames in real time until the request is done, then compare its outcome
 * with its text, error or header.
 */
using Zemble.Tests.Support;

namespace Zemble.Tests.Engine;

public class WebRequestTests
{
    private const int SizeLimit = 100;

    [Fact]
    public void FramesGoOnUntilTheAnswerArrives()
    {
        var release = new TaskCompletionSource();
        // The reply is held until release is set, so IsDone can be checked while the server
        // already has the request. The byte order mark must vanish from the text, and the header
        // must be found by its lower-case name and kept as text though it is no date.
        using var server = new LoopbackServer(new Reply("\uFEFFcafé") { SentAfter = release.Task, Headers = { ["Date"] = "teatime" } });
        using var player = new Player(_ => { }, new PlayerSetup { Http = server.Client });

        var request = WebRequest.Get(new Uri(server.Address, "menu?day=1"), timeoutSeconds: 60);
        player.WaitInRealTime(() => server.Requests.Count > 0);
        Assert.False(request.IsDone);
        release.SetResult();
        player.WaitInRealTime(() => request.IsDone);

        Assert.Equal((true, "café", "teatime"), (request.Succeeded, request.Text, request.Header("date")));
        Assert.Equal(["/menu?day=1"], server.Requests);
    }

    [Theory]
    [InlineData("missing", "status 404")]
    [InlineData("oversized", "too large")]
    [InlineData("silent", "timed out")]
    [InlineData("stalled", "timed out")]
    [InlineData("cut off", "ResponseEnded")]
    [InlineData("refused", "ConnectionError")]
    [InlineData("offline", "no network")]
    public void ABadAnswerIsAFailureWithNoText(string server, string error)
    {
        // The last arm claims eight bytes but sends four: kept open it runs into the timeout,
        // closed it ends early. The refused and offline cases never get as far as a reply.
        using var loopback = new LoopbackServer(server switch
        {
            "missing" => new Reply("gone", Status: 404),
            "oversized" => new string('x', SizeLimit + 1),
            "silent" => Reply.Never,
            _ => new Reply("half") { ClaimedLength = 8, StaysOpen = server == "stalled" },
        });
        if (server == "refused") loopback.GoOffline();
        using var player = new Player(_ => { }, new PlayerSetup { Http = server == "offline" ? null : loopback.Client });

        // The long timeout elsewhere keeps a slow machine from turning another error into a
        // timeout.
        var request = WebRequest.Get(loopback.Address, timeoutSeconds: error == "timed out" ? 0.5f : 60, SizeLimit);
        player.WaitInRealTime(() => request.IsDone);

        Assert.Equal((false, error, ""), (request.Succeeded, request.Error, request.Text));
    }
}
