using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

namespace Dremmick.Tests;

public sealed class TestDeviceListTests
{
    [Fact]
    public void A_failed_request_is_tried_again_after_two_seconds_and_then_four()
    {
        using var server = new LocalServer((500, ""), (404, ""), (200, """["a", "b"]"""));
        var (game, requests) = LaunchAgainst(server);
        using var _ = game;

        foreach (var (attempt, pause) in new[] { (1, 2), (2, 4) })
        {
            game.AwaitBackground(() => requests[attempt - 1].IsDone);
            var failedAt = Time.Now;
            game.RunUntil(() => requests.Count > attempt);
            Assert.Equal(pause, Time.Now - failedAt, tolerance: 0.1);
        }

        game.AwaitBackground(() => Devices(game).Count > 0);
        Assert.Equal(["a", "b"], Devices(game));
        game.RunUntilGameScene();
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("[1]")]
    public void An_answer_that_is_no_list_of_texts_ends_the_fetch(string body)
    {
        using var server = new LocalServer((200, body));
        var (game, requests) = LaunchAgainst(server);
        using var _ = game;

        game.AwaitBackground(() => requests[0].IsDone);
        game.RunUntilGameScene().Run(3);

        Assert.Single(requests);
        Assert.Empty(Devices(game));
    }

    [Fact]
    public void A_server_that_never_answers_holds_start_up_for_five_seconds()
    {
        using var server = new LocalServer();
        using var game = LaunchAgainst(server).Game.RunUntilFirstGameFrame();

        Assert.InRange(Time.RealNow, 5, 5.5);
        game.RunUntil(game.Resolve<DremmickAdsManager>().RewardedIsLoaded);
    }

    private static IReadOnlyList<string> Devices(HeadlessGame game) => game.Resolve<TestDeviceList>().TestDeviceList;

    private static (HeadlessGame Game, List<WebFetch> Requests) LaunchAgainst(LocalServer server)
    {
        var requests = new List<WebFetch>();
        var game = new HeadlessGame(
            new()
            {
                ServicesJson = $$"""{"testDevicesUrl": "{{server.Address}}testing-identifiers.json"}""",
                ReplaceServices = bind =>
                    bind.Value<TestDeviceService>(services => new Watched(
                        services.Resolve<LocalTestDevices>(),
                        requests
                    )),
            }
        );
        game.RunUntil(() => requests.Count > 0);
        return (game, requests);
    }

    private sealed class Watched(TestDeviceService service, List<WebFetch> requests) : TestDeviceService
    {
        public WebFetch Request()
        {
            requests.Add(service.Request());
            return requests[^1];
        }
    }
}
