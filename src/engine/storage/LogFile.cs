using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Dremmick.Engine;

/// <summary>The log of the latest run. Every line is written through, so a crash loses none.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    private const long DefaultSizeLimit = 16 << 20;
    private const string LineLayout = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Text:l}{NewLine}{Exception}";

    private readonly Logger _logger;

    /// <summary>Empties the log of the run before. Throws if the folder cannot be written.</summary>
    public LogFile(string folder, long sizeLimit = DefaultSizeLimit)
    {
        var path = Path.Combine(folder, FileName);
        File.WriteAllBytes(path, []);
        _logger = new LoggerConfiguration()
            .WriteTo.File(
                path,
                outputTemplate: LineLayout,
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: sizeLimit
            )
            .CreateLogger();
    }

    /// <summary>The listener to hand to <see cref="WorldOptions.Listener"/>.</summary>
    /// <remarks>Messages hold braces, so they go in as a value and never as the template.</remarks>
    public void Write(LogEntry entry) => _logger.Write(LevelOf(entry), entry.Exception, "{Text}", entry.Message);

    public void Dispose() => _logger.Dispose();

    private static LogEventLevel LevelOf(LogEntry entry) =>
        entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
}
