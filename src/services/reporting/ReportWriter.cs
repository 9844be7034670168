using System.Collections.Concurrent;
using System.Text;

namespace Dremmick.Services;

/// <summary>Appends to the files under "reports" on a thread of its own, so that no disk holds a frame up.</summary>
/// <remarks>A line that cannot be written is lost, with one warning a run: reports are never worth an error.</remarks>
public sealed class ReportWriter : IDisposable
{
    /// <summary>A file about to pass this size replaces its predecessor, and a new one begins.</summary>
    public const int FileLimitInBytes = 512 * 1024;

    private const int LongestBacklog = 4096;
    private static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(5);

    private readonly string _folder = Path.Combine(Application.DataFolder, "reports");
    private readonly BlockingCollection<(string Service, string Line)> _backlog = new(LongestBacklog);
    private readonly Thread _thread;
    private volatile string? _failure;
    private bool _hasWarned;

    public ReportWriter()
    {
        _thread = new Thread(WriteBacklog) { Name = "Reports", IsBackground = true };
        _thread.Start();
    }

    public void Append(string service, string line)
    {
        if (!_backlog.IsAddingCompleted && !_backlog.TryAdd((service, line)))
            _failure = "The disk is too slow.";

        WarnOfFailure();
    }

    public void Dispose()
    {
        _backlog.CompleteAdding();
        _thread.Join(PatienceAtExit);
        WarnOfFailure();
    }

    // The log belongs to the main thread, so a failure waits until that comes by.
    private void WarnOfFailure()
    {
        if (_hasWarned || _failure is not { } failure)
            return;

        _hasWarned = true;
        Log.Warning($"Some reports could not be written. {failure}");
    }

    private void WriteBacklog()
    {
        foreach (var (service, line) in _backlog.GetConsumingEnumerable())
        {
            try
            {
                Write(service, Encoding.UTF8.GetBytes(line + '\n'));
            }
            catch (Exception error)
            {
                _failure = error.Message;
            }
        }
    }

    private void Write(string service, byte[] line)
    {
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, $"{service}.jsonl");
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > FileLimitInBytes)
            file.MoveTo(Path.Combine(_folder, $"{service}.previous.jsonl"), overwrite: true);

        File.AppendAllBytes(path, line);
    }
}
