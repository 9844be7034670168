/*
 * Checks web fetches against small local servers, with no outside network. A fetch ends in the
 * background, so the tests keep the world running through AwaitBackground until the result is in.
 * Failures are reported in the fetch itself, and not thrown.
 */
using System.Collections;

namespace Dremmick.Tests;

public sealed class WebFetchTests : IDisposable
{
    /// <summary>
    /// Long enough in seconds that the time limit does not decide the outcome.
    /// </summary>
    private const float Generous = 60;
    private readonly HeadlessWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_routine_waits_for_the_answer()
    {
        using var server = new LocalServer((200, "[\"é\"]"));
        (bool, string, string)? outcome = null;
        // The outcome stays null until the routine resumes after its yield, so it also serves as
        // the sign that the wait is over.
        IEnumerator Ask()
        {
            var fetch = WebFetch.Get(server.Address, Generous);
            yield return fetch.UntilDone();
            outcome = (fetch.Succeeded, fetch.Error, fetch.Body);
        }

        new Node("Asker").Add<Asker>().StartRoutine(Ask());
        _world.AwaitBackground(() => outcome is not null);

        Assert.Equal((true, "", "[\"é\"]"), outcome);
    }

    [Fact]
    public void Every_way_of_failing_ends_in_an_error_text()
    {
        using var refusing = new LocalServer((503, "busy"));
        using var flooding = new LocalServer((200, new string('x', WebFetch.SizeLimit + 1)));
        // Has no reply to give, so only the short time limit can end this fetch.
        using var silent = new LocalServer();
        WebFetch[] fetches =
        [
            WebFetch.Get(refusing.Address, Generous),
            WebFetch.Get(flooding.Address, Generous),
            WebFetch.Get(silent.Address, timeLimitSeconds: 0.05f),
            WebFetch.Get("file:///preferences.json"),
            WebFetch.Get("not an address"),
            WebFetch.Get(""),
        ];

        _world.AwaitBackground(() => fetches.All(fetch => fetch.IsDone));

        // The body stays empty even for the 503, whose server did send "busy".
        Assert.All(fetches, fetch => Assert.True(fetch is { Succeeded: false, Body: "", Error.Length: > 0 }));
        Assert.Contains("503", fetches[0].Error);
    }

    private sealed class Asker : Component;
}
