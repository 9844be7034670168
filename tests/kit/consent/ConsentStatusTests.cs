/*
 * Checks the request that asks whether consent rules apply, using a scripted server and a headless
 * game whose start-up waits for the answer. The outcome is read from the static status in
 * GamePropertiesImpl, and the request count shows when the asking has stopped.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;

namespace Dremmick.Tests;

public sealed class ConsentStatusTests
{
    private static GDPRStatus Stored => GamePropertiesImpl.IsGdprApplicableStatic;

    /// <summary>
    /// Only a JSON boolean under "status" decides anything. The text "true", a missing field, an
    /// array and a page of HTML all leave Unknown.
    /// </summary>
    [Theory]
    [InlineData("""{"status": true}""", GDPRStatus.Applies)]
    [InlineData("""{"status": false}""", GDPRStatus.DoesNotApply)]
    [InlineData("""{"status": "true"}""", GDPRStatus.Unknown)]
    [InlineData("{}", GDPRStatus.Unknown)]
    [InlineData("[true]", GDPRStatus.Unknown)]
    [InlineData("<html>", GDPRStatus.Unknown)]
    public void Any_answer_ends_the_asking_and_start_up_goes_on(string body, GDPRStatus stored)
    {
        using var server = new LocalServer((200, body));
        using var game = OnlineGame.AskingForConsentStatus(server);

        game.AwaitAnswer();
        game.Step();
        Assert.Equal(stored, Stored);

        game.RunUntilGameScene().Run(3);
        // Three more seconds of play bring no second request, so even an unusable answer is final
        // if its status is 200.
        Assert.Single(game.Requests);
    }

    [Fact]
    public void A_failed_request_backs_off_and_the_answer_that_comes_at_last_is_not_asked_for_again()
    {
        using var server = new LocalServer((500, ""), (404, ""), (200, """{"status": false}"""));
        using var game = OnlineGame.AskingForConsentStatus(server);

        Assert.Equal(2, game.MeasureBackOff(), tolerance: 0.1);
        Assert.Equal(4, game.MeasureBackOff(), tolerance: 0.1);
        game.AwaitBackground(() => Stored == GDPRStatus.DoesNotApply);

        using var next = game.RunUntilGameScene().Relaunch();
        // Three requests match the three scripted answers, 500, 404 and 200; the relaunch finds
        // the stored status and adds none.
        Assert.Equal(3, game.Requests.Count);
    }

    [Fact]
    public void A_server_that_never_answers_holds_start_up_for_five_seconds()
    {
        using var server = new LocalServer();
        using var game = OnlineGame.AskingForConsentStatus(server).RunUntilFirstGameFrame();

        Assert.InRange(Time.RealNow, 5, 5.5);
        Assert.Equal(GDPRStatus.Unknown, Stored);
    }
}
