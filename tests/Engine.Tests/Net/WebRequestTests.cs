/*
 * Sends web requests to a small server on this machine and checks the address it receives and how
 * each request ends. AwaitOutside waits for work that finishes outside the world's frames, so it
 * has to come before any look at the result.
 */
namespace Engine.Tests;

public sealed class WebRequestTests : WorldTest
{
    /// <summary>
    /// Escapes already present stay as they are, even in lower case. Spaces, line breaks and other
    /// characters not allowed there are escaped, so the text stays on one request line, and a
    /// missing path becomes a slash.
    /// </summary>
    [Theory]
    [InlineData("/a%2fb/%7e?x=%c3%a9+y", "/a%2fb/%7e?x=%c3%a9+y")]
    [InlineData("/a b#é\r\nHost: evil", "/a%20b%23%C3%A9%0D%0AHost:%20evil")]
    [InlineData("?x=1", "/?x=1")]
    public void Address_goes_out_as_written_but_cannot_break_the_request_line(string written, string sent)
    {
        using var server = new LoopbackServer { Answer = _ => new("hé") };
        using var request = WebRequest.Get(server.Address + written);
        AwaitOutside(() => request.IsDone);

        Assert.Equal([sent], server.Requests);
        Assert.Equal((true, "hé"), (request.Succeeded, request.Text));
    }

    /// <summary>
    /// A bad address does not throw at the call; the request completes as failed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/relative")]
    [InlineData("file:///etc/hostname")]
    public void Anything_but_a_web_address_is_a_failed_request(string address)
    {
        using var request = WebRequest.Get(address);
        AwaitOutside(() => request.IsDone);
        Assert.False(request.Succeeded);
    }

    [Fact]
    public void Stopping_the_routine_releases_its_request()
    {
        using var server = new LoopbackServer { Answer = _ => null };
        // With so long a timeout, only the disposal can end the request while the test waits.
        var request = WebRequest.Get(server.Address, timeoutSeconds: 600);

        new SceneObject("Host").Add<Host>().StartRoutine(Await()).Stop();

        AwaitOutside(() => request.IsDone);
        Assert.False(request.Succeeded);

        IEnumerator<Wait> Await()
        {
            // Stopping the routine disposes the iterator, which runs this using block's end. That
            // works only once the routine has reached the yield, so StartRoutine must run it that
            // far at once.
            using (request)
                yield return Wait.For(request);
        }
    }

    private sealed class Host : Behaviour;
}
