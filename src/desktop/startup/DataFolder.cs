namespace Dremmick.Desktop;

/// <summary>The folder of saved data, held against a second copy of the game for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(Within($".{Guid.NewGuid():N}"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            _lock = Lock();
            Log = new LogFile(Path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written: {failure.Message}");
        }
    }

    public static string PerUser =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Dremmick"
        );

    public string Path { get; }

    /// <summary>Opened only once the folder is ours, so that a second copy leaves the first one's log alone.</summary>
    public LogFile Log { get; }

    public void Dispose()
    {
        Log.Dispose();
        _lock.Dispose();
    }

    private string Within(string name) => System.IO.Path.Combine(Path, name);

    // The system lets go of the file however the process ends, so a crash never leaves the folder locked.
    private FileStream Lock()
    {
        try
        {
            return new FileStream(Within(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(Within(LockName)))
        {
            throw new StartupException($"The data folder \"{Path}\" is in use by another running copy of the game.");
        }
    }
}
