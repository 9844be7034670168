namespace Dremmick.Services;

/// <summary>Collects the failures that the game lives through.</summary>
public interface CrashReporter
{
    void SetUserId(string id);
    void Report(Exception exception);
}

/// <summary>Writes failures to a report file.</summary>
public sealed class LocalCrashReporter : CrashReporter
{
    private readonly ReportFile _report = new("crashes");
    private string? _userId;

    public void SetUserId(string id) => _userId = id;

    public void Report(Exception exception) => _report.Write("exception", ("user", _userId), ("exception", exception));
}
