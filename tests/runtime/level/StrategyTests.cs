/*
 * Checks that end-of-level steps run one after another and that a review request logs its
 * failures. Each Step writes a plus on entry and a minus on exit to a shared trace, and Say lets
 * the test finish or cancel it at a chosen moment. The review test runs the routine on a host node
 * with Reviews as a scripted service.
 */
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SDK;
using Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

namespace Dremmick.Tests;

public sealed class StrategyTests
{
    private readonly List<string> _trace = [];
    private readonly StrategyRunner _runner = new();

    [Fact]
    public void A_cancel_drops_the_rest_and_an_ended_step_is_not_heard_again()
    {
        var (first, second, next) = (new Step("first", _trace), new Step("second", _trace), new Step("next", _trace));
        _runner.Run([new OnCompleteStrategy(() => _trace.Add("call")), first, second, new Step("never", _trace)]);

        // The first step completes, so it exits and the second starts. Its later cancel must do
        // nothing; if heard, it would end the second step early.
        first.Say(completed: true);
        first.Say(completed: false);
        second.Say(completed: false);
        _runner.Run([next]);
        // The second step was cancelled and a new run is under way. Were it still heard, the trace
        // would gain an exit for the next step.
        second.Say(completed: true);

        Assert.Equal(["call", "+first", "-first", "+second", "-second", "+next"], _trace);
    }

    /// <summary>
    /// A failed request logs just its error, since the launch is not reached. A failed launch logs
    /// its error and still the line about the attempt.
    /// </summary>
    [Theory]
    [InlineData(ReviewError.None, "Made an attempt to show review.")]
    [InlineData(ReviewError.RequestFailed, "RequestFailed")]
    [InlineData(ReviewError.LaunchFailed, "LaunchFailed", "Made an attempt to show review.")]
    public void A_review_request_only_logs_what_went_wrong(ReviewError error, params string[] logged)
    {
        using var game = new HeadlessWorld();

        new Node("Routines")
            .Add<SingletonRoutineHostComponent>()
            .SendRoutine(RateUsUtils.ShowReview(new Reviews(error)));
        game.Step(3);

        Assert.Equal(logged, game.Logged.Select(entry => entry.Message));
    }

    private sealed class Step(string name, List<string> trace) : StrategyBase
    {
        public override void Execute() => trace.Add($"+{name}");

        public override void OnExit() => trace.Add($"-{name}");

        public void Say(bool completed)
        {
            if (completed)
                Complete();
            else
                CancelTheRest();
        }
    }

    private sealed class Reviews(ReviewError error) : ReviewService
    {
        public void Request(Action<ReviewError, ReviewInfo?> answered) =>
            answered(error == ReviewError.RequestFailed ? error : ReviewError.None, new ReviewInfo());

        public void Launch(ReviewInfo info, Action<ReviewError> ended) => ended(error);
    }
}
