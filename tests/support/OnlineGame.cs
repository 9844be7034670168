using Dremmick.Services;

namespace Dremmick.Tests;

/// <summary>A game that has just sent its first request to a <see cref="LocalServer"/>, and lists all that it sends.</summary>
public sealed class OnlineGame : HeadlessGame
{
    private OnlineGame(GameOptions options, List<WebFetch> requests)
        : base(options)
    {
        Requests = requests;
        RunUntil(() => requests.Count > 0);
    }

    public IReadOnlyList<WebFetch> Requests { get; }

    public static OnlineGame AskingForTestDevices(LocalServer server) =>
        Asking<TestDeviceService>(
            $$"""{"testDevicesUrl": "{{server.Address}}testing-identifiers.json"}""",
            services => services.Resolve<LocalTestDevices>().Request()
        );

    public static OnlineGame AskingForConsentStatus(LocalServer server) =>
        Asking<ConsentStatusService>(
            $$"""{"consentStatusUrl": "{{server.Address}}getGDPRStatus"}""",
            services => services.Resolve<LocalConsentStatus>().Request()
        );

    /// <summary>Returns in the frame in which the latest request ends.</summary>
    public void AwaitAnswer()
    {
        var request = Requests[^1];
        this.AwaitBackground(() => request.IsDone);
    }

    /// <summary>The game time from the end of the latest request to the next one.</summary>
    public double MeasureBackOff()
    {
        AwaitAnswer();
        var (failedAt, sent) = (Time.Now, Requests.Count);
        RunUntil(() => Requests.Count > sent);
        return Time.Now - failedAt;
    }

    private static OnlineGame Asking<TService>(string settings, Func<Container, WebFetch> send)
        where TService : class
    {
        var requests = new List<WebFetch>();
        var options = new GameOptions
        {
            ServicesJson = settings,
            ReplaceServices = bind =>
                bind.Value(services => (TService)(object)new Watched(() => send(services), requests)),
        };
        return new OnlineGame(options, requests);
    }

    private sealed class Watched(Func<WebFetch> send, List<WebFetch> requests) : TestDeviceService, ConsentStatusService
    {
        public WebFetch Request()
        {
            requests.Add(send());
            return requests[^1];
        }
    }
}
