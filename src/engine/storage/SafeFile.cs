using System.Text;

namespace Dremmick.Engine;

/// <summary>A text file that holds its old content or its new, whenever the process dies, with a spare copy beside it.</summary>
/// <remarks>For the main thread only. Its owner disposes it, which finishes the last write.</remarks>
public sealed class SafeFile(string path) : IDisposable
{
    private const float RetryDelay = 2;
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private readonly Scheduler _mainThread = World.Current.Scheduler;
    private readonly string _sparePath = $"{path}.backup";
    private readonly Lock _disk = new();
    private string? _unwritten;
    private bool _awaitsRetry;
    private bool _disposed;

    /// <summary>The file's JSON as a <typeparamref name="T"/>, or else the spare's. Null if neither can be read.</summary>
    public T? Read<T>()
        where T : class
    {
        Flush();
        if (ReadOrSetAside<T>(path) is { } current)
            return current.Value;
        if (ReadOrSetAside<T>(_sparePath) is not { } spare)
            return null;

        Log.Warning($"Restoring {Path.GetFileName(path)} from its last good copy.");
        Write(spare.Text);
        return spare.Value;
    }

    /// <summary>Replaces the content in the background. A write that fails is logged and tried again.</summary>
    public void Write(string text)
    {
        Volatile.Write(ref _unwritten, text);
        if (_disposed)
            Flush();
        else
            CommitInBackground();
    }

    /// <summary>Returns once the latest content is on the disk, or has failed to get there.</summary>
    public void Flush() => Report(Commit());

    public void Dispose()
    {
        _disposed = true;
        Flush();
    }

    private static (string Text, T Value)? ReadOrSetAside<T>(string file)
        where T : class
    {
        if (!File.Exists(file))
            return null;
        if (ReadText(file) is { } text && Json.TryRead<T>(text, out var value) && value is not null)
            return (text, value);

        SetAside(file);
        return null;
    }

    private static string? ReadText(string file)
    {
        try
        {
            return File.ReadAllText(file, StrictUtf8);
        }
        catch (Exception failure) when (IsDiskFailure(failure) || failure is DecoderFallbackException)
        {
            return null;
        }
    }

    private static void SetAside(string file)
    {
        var refuge = Damaged.NameFor(file, Path.Exists);
        try
        {
            File.Move(file, refuge);
            Log.Error($"{Path.GetFileName(file)} cannot be read. It is kept as {Path.GetFileName(refuge)}.");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"{Path.GetFileName(file)} can be neither read nor set aside: {failure.Message}");
        }
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private void CommitInBackground() =>
        _mainThread.SendOnErrand(() => Task.FromResult(Commit()), commit => Report(commit.Result));

    // Runs on any thread, so it hands its failure back instead of logging it.
    private Exception? Commit()
    {
        lock (_disk)
        {
            if (Interlocked.Exchange(ref _unwritten, null) is not { } text)
                return null;

            try
            {
                var bytes = Encoding.UTF8.GetBytes(text);
                Replace(path, bytes);
                Replace(_sparePath, bytes);
                return null;
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                // Unless something newer has come in meanwhile.
                Interlocked.CompareExchange(ref _unwritten, text, null);
                return failure;
            }
        }
    }

    private void Replace(string file, byte[] bytes)
    {
        var temporary = $"{path}.tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, file, overwrite: true);
    }

    private void Report(Exception? failure)
    {
        if (failure is null)
            return;

        Log.Error($"{Path.GetFileName(path)} could not be written: {failure.Message}");
        if (!_awaitsRetry && !_disposed)
            RetryLater().Forget();
    }

    private async Task RetryLater()
    {
        _awaitsRetry = true;
        await Wait.RealSeconds(RetryDelay);
        _awaitsRetry = false;
        if (!_disposed)
            CommitInBackground();
    }
}
