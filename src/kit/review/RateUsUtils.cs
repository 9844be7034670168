/*
 * Requests a review and then launches it, waiting in turn for each answer to arrive in a shared
 * error variable that is null until then.
 */
using System.Collections;
using Dremmick.Services;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SDK;

/// <summary>Asks the platform for its rating dialog.</summary>
public static class RateUsUtils
{
    /// <summary>A routine that ends whatever the service answers.</summary>
    public static IEnumerator ShowReview(ReviewService reviews)
    {
        ReviewError? error = null;
        ReviewInfo? info = null;
        reviews.Request((answer, given) => (error, info) = (answer, given));
        yield return Wait.Until(() => error is not null);
        if (error != ReviewError.None)
        {
            Log.Error($"{error}");
            yield break;
        }

        // Cleared because the None left by the request would end the next wait before the launch
        // has answered.
        error = null;
        reviews.Launch(info!, answer => error = answer);
        yield return Wait.Until(() => error is not null);
        if (error != ReviewError.None)
            Log.Error($"{error}");

        Log.Info("Made an attempt to show review.");
        yield return null;
    }
}
