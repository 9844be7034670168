using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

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

    public IReadOnlyList<string> TestDeviceList { get; private set; } = [];

    [Inject]
    public void Construct(TestDeviceService service) => _service = service;

    protected override void OnFirstFrame() => StartRoutine(BackOff.Fetch(_service.Request, Read));

    private void Read(string body)
    {
        if (Json.TryRead(body, out string[]? ids) && ids is not null && ids.All(id => id is not null))
            TestDeviceList = ids;
    }
}
