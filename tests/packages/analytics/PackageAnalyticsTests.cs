/*
 * Checks how analytics calls are passed on to their plugins, including those that are not ready
 * yet. The stub plugins write the name of each event or property to one shared list, so its order
 * is the order of delivery. A plugin that is not initialised has its calls held back until it is
 * ready and another event is logged. Milestone counts outlive the analytics object, which is why a
 * test can play forty launches within one world.
 */
using Dremmick.Services;
using Lumbrik.Packages.Analytics.Core;

namespace Dremmick.Tests;

public sealed class PackageAnalyticsTests : IDisposable
{
    private readonly HeadlessWorld _world = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_late_sink_gets_its_backlog_at_the_next_event_with_the_properties_first()
    {
        var late = new Sink(_heard);
        // The first sink never becomes ready, so nothing in the shared list comes from it.
        var analytics = AnalyticsFactory.Create(new Sink(_heard), late);
        analytics.LogEvent("first", null);
        analytics.SetUserProperty("plain", "");
        _world.Step();
        analytics.LogEvent("second", null);
        analytics.LogEvent("third", null);
        analytics.SetOnceUserProperty("once", "");

        late.Initialized = true;
        // A property set on a ready sink goes straight through and does not release the backlog,
        // so "direct" comes first. The event "fourth" then releases it: set-once properties, plain
        // properties, the events in their order, and last itself.
        analytics.SetUserProperty("direct", "");
        analytics.LogEvent("fourth", null);

        Assert.Equal(["direct", "once", "plain", "first", "second", "third", "fourth"], _heard);
    }

    [Fact]
    public void A_sink_that_throws_keeps_the_rest_of_its_backlog()
    {
        var sink = new Sink(_heard);
        var analytics = AnalyticsFactory.Create(sink);
        analytics.LogEvent(Sink.Poison, null);
        analytics.LogEvent("kept", null);
        sink.Initialized = true;

        // This event sets off the backlog and the poisoned entry throws. That entry is not tried
        // again and "First Launch" is lost with it, but "kept" stays queued and goes out before
        // the next event.
        Assert.Throws<InvalidOperationException>(analytics.FirstLaunch);
        analytics.ShopClicked();

        Assert.Equal(["kept", "Shop Clicked"], _heard);
    }

    [Fact]
    public void Milestones_follow_their_event_and_count_on_across_launches()
    {
        var sink = new Sink(_heard) { Initialized = true };
        // Forty launches go past the last milestone of 30, so the list would also show unwanted
        // ones at 35 or 40.
        for (var launch = 0; launch < 40; launch++)
            AnalyticsFactory.Create(sink).InterstitialAdToBeDisplayed();
        AnalyticsFactory.Create(sink).LevelFinished(7, 3, "win", 1);
        AnalyticsFactory.Create(sink).LevelFinished(40, 3, "win", 1);

        int[] counts = [1, 2, 3, 4, 5, 10, 15, 20, 25, 30];
        Assert.Equal(["Inter Ad To Be Displayed", "Inter Ad To Be Displayed 1"], _heard[..2]);
        Assert.Equal(
            [.. counts.Select(count => $"Inter Ad To Be Displayed {count}"), "Level Achieved 40"],
            _heard.Where(name => char.IsDigit(name[^1]))
        );
    }

    [Fact]
    public void The_log_reads_the_same_in_every_locale()
    {
        // Under this culture 0.5 would be written "0,5" by any formatting that follows the locale.
        using var german = new CommaForDecimals();
        var analytics = AnalyticsFactory.Create(new BasicLoggingPlugin());

        analytics.FirstLaunch();
        analytics.LogEvent("Paid", EventParameters.Of(("revenue", 0.5), ("test", true), ("country", null)));
        analytics.SetUserProperty("a", "b");
        analytics.SetOnceUserProperty("c", "d");

        Assert.Equal(
            [
                """Event "First Launch" has been logged with params: "{}".""",
                """Event "Paid" has been logged with params: "{"revenue": "0.5", "test": "True", "country": ""}".""",
                """User property "a" has been set to "b".""",
                """Once user property "c" has been set to "d".""",
            ],
            _world.Logged.Select(entry => entry.Message)
        );
    }

    /// <summary>
    /// Becomes ready only when a test sets Initialized, since Initialize does nothing. The poisoned
    /// event throws before anything is added to the list.
    /// </summary>
    private sealed class Sink(List<string> heard) : PackageAnalyticsPlugin
    {
        public const string Poison = "poison";

        public bool Initialized { get; set; }

        public void Initialize() { }

        public void SetUserProperty(string key, string value) => heard.Add(key);

        public void SetOnceUserProperty(string key, string value) => heard.Add(key);

        public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
            heard.Add(eventName == Poison ? throw new InvalidOperationException() : eventName);
    }
}
