using System.Collections;
using Quorrel.Packages.Build.Scripts;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>How long anything that keeps failing waits before it tries again.</summary>
public static class BackOff
{
    private const int MostDoublings = 6;

    /// <summary>1, 2, 4 and so on from attempt 0, up to 64.</summary>
    public static float Seconds(int attempt) => 1 << Math.Min(MostDoublings, attempt);

    /// <summary>A routine that sends a request until one succeeds. Only a build for testers logs the failures.</summary>
    public static IEnumerator Fetch(Func<WebFetch> send, Action<string> read)
    {
        for (var attempt = 1; ; attempt++)
        {
            var request = send();
            yield return request.UntilDone();
            if (request.Succeeded)
            {
                read(request.Body);
                yield break;
            }

            if (!CloudBuildManifestFactory.Create().IsDistributionBuild())
                Log.Info(request.Error);
            yield return Wait.Seconds(Seconds(attempt));
        }
    }
}
