/*
 * Runs the fetch of the test-device list against a scripted local server, inside a headless game
 * whose start-up waits for that fetch. The tests check the back-off, the resulting list and that
 * the game scene is reached however the server behaves.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

namespace Dremmick.Tests;

public sealed class TestDeviceListTests
{
    [Fact]
    public void A_failed_request_is_tried_again_after_two_seconds_and_then_four()
    {
        using var server = new LocalServer((500, ""), (404, ""), (200, """["a", "b"]"""));
        using var game = OnlineGame.AskingForTestDevices(server);

        // Both the 500 and the 404 count as failures, so the waits double from 2 to 4 seconds
        // before the third request gets the list.
        Assert.Equal(2, game.MeasureBackOff(), tolerance: 0.1);
        Assert.Equal(4, game.MeasureBackOff(), tolerance: 0.1);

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
        using var game = OnlineGame.AskingForTestDevices(server);

        game.AwaitAnswer();
        game.RunUntilGameScene().Run(3);

        // The three extra seconds would expose a retry, so one request shows that an unusable body
        // under status 200 is final.
        Assert.Single(game.Requests);
        Assert.Empty(Devices(game));
    }

    [Fact]
    public void A_server_that_never_answers_holds_start_up_for_five_seconds()
    {
        using var server = new LocalServer();
        using var game = OnlineGame.AskingForTestDevices(server).RunUntilFirstGameFrame();

        Assert.InRange(Time.RealNow, 5, 5.5);
        game.RunUntil(game.Resolve<DremmickAdsManager>().RewardedIsLoaded);
    }

    private static IReadOnlyList<string> Devices(HeadlessGame game) => game.Resolve<TestDeviceList>().TestDeviceList;
}
