/*
 * Checks when TorvikNetUtils.DoRequest calls back, against a real local server: on success from a
 * later frame, and on an HTTP error not at all.
 */
using TSDK.Editor.images;

namespace Game.Tests.Services;

public class NetRequestTests : KitFixture
{
    [Fact]
    public void An_http_error_is_logged_and_the_callback_is_not_called()
    {
        using var server = new LoopbackServer(_ => (404, "missing"));
        bool called = false;
        TorvikNetUtils.DoRequest("POST", server.BaseAddress + "/x", "", _ => called = true);

        Assert.True(RunUntilReal(() => LogLines().Any(l => l.StartsWith("HTTP/404"))));
        // Further frames give a callback queued behind the error line the chance to run before its
        // absence is asserted.
        Host.Step(2);
        Assert.False(called);
        Assert.Equal("", Assert.Single(server.Requests).Body);
    }

    [Fact]
    public void A_reply_reaches_the_callback_on_a_later_frame()
    {
        using var server = new LoopbackServer(r => (200, "echo:" + r.Body));
        string? reply = null;
        TorvikNetUtils.DoRequest("POST", server.BaseAddress + "/x", [new("X-Test", "1")], "{\"a\":1}", r => reply = r);
        // No frame has run yet, so the callback must not have fired inside the call.
        Assert.Null(reply);

        Assert.True(RunUntilReal(() => reply != null));
        Assert.Equal("echo:{\"a\":1}", reply);
        Assert.Equal("1", server.Requests[0].Headers["x-test"]);
    }
}
