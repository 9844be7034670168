namespace Dremmick.Engine;

/// <summary>One HTTP GET. It never throws, its outcome arrives on the main thread, and it ends with its world.</summary>
/// <example>
/// <code>
/// var fetch = WebFetch.Get(address);
/// yield return fetch.UntilDone();
/// </code>
/// </example>
public sealed class WebFetch
{
    public const int SizeLimit = 1 << 20;
    private const float DefaultTimeLimit = 10;

    private WebFetch() { }

    public bool IsDone { get; private set; }
    public bool Succeeded { get; private set; }

    /// <summary>Why it failed. Empty otherwise.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The answer, once it has succeeded.</summary>
    public string Body { get; private set; } = "";

    public static WebFetch Get(string address, float timeLimitSeconds = DefaultTimeLimit)
    {
        var fetch = new WebFetch();
        var client = World.Current.Shared<Client>();

        // Even the first steps of a request, such as looking for a proxy, can take longer than a frame.
        World.Current.Scheduler.SendOnErrand(() => client.Download(address, timeLimitSeconds), fetch.Finish);
        return fetch;
    }

    /// <summary>A request that was answered on this machine, without being sent.</summary>
    public static WebFetch Answered(string body) =>
        new()
        {
            IsDone = true,
            Succeeded = true,
            Body = body,
        };

    public Wait UntilDone() => Wait.Until(() => IsDone);

    private void Finish(Task<string> download)
    {
        IsDone = true;
        Succeeded = download.IsCompletedSuccessfully;
        if (Succeeded)
            Body = download.Result;
        else
            Error = download.Exception?.InnerException?.Message ?? "The request timed out.";
    }

    /// <summary>The world disposes it, which cancels whatever is still under way.</summary>
    private sealed class Client : HttpClient
    {
        public Client() => MaxResponseContentBufferSize = SizeLimit;

        public async Task<string> Download(string address, float timeLimitSeconds)
        {
            using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeLimitSeconds));
            return await GetStringAsync(address, deadline.Token);
        }
    }
}
