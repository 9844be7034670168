using System.Collections;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;
using Quorrel.Packages.Build.Scripts;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>The devices that get test ads.</summary>
public interface TestDeviceList
{
    /// <summary>Empty until the list has arrived.</summary>
    IReadOnlyList<string> TestDeviceList { get; }
}

/// <summary>Fetches the list once in a launch, backing off for as long as the request fails.</summary>
public sealed class TestAdIdsComponent : Component, TestDeviceList
{
    private TestDeviceService _service = null!;
    private bool _logsFailures;

    public IReadOnlyList<string> TestDeviceList { get; private set; } = [];

    [Inject]
    public void Construct(TestDeviceService service, CloudBuildManifest manifest) =>
        (_service, _logsFailures) = (service, !manifest.IsDistributionBuild());

    protected override void OnFirstFrame() => StartRoutine(Fetch());

    private IEnumerator Fetch()
    {
        for (var attempt = 1; ; attempt++)
        {
            var request = _service.Request();
            yield return request.UntilDone();
            if (request.Succeeded)
            {
                Read(request.Body);
                yield break;
            }

            if (_logsFailures)
                Log.Info(request.Error);
            yield return Wait.Seconds(BackOff.Seconds(attempt));
        }
    }

    private void Read(string body)
    {
        if (Json.TryRead(body, out string[]? ids) && ids is not null && ids.All(id => id is not null))
            TestDeviceList = ids;
    }
}
