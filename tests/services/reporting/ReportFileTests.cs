/*
 * Checks the files that service calls are reported to, one line of JSON for each call. A test
 * launches a world on a temporary folder, writes through ReportFile and disposes the world before
 * it reads the files.
 */
using System.Text.Json;
using Dremmick.Services;

namespace Dremmick.Tests;

public sealed class ReportFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Any_value_makes_one_line_of_json()
    {
        // NaN has no number form in JSON, so it is written as text. Half an emoji is a lone
        // surrogate, which is not valid text, yet the line must still parse.
        using (Launch())
            new ReportFile("odd").Write("call", ("nan", double.NaN), ("lines", "a\n\"b\""), ("half", "😀"[..1]));

        var line = JsonElement.Parse(Assert.Single(File.ReadAllLines(_folder.PathOf("reports/odd.jsonl"))));
        Assert.Equal("NaN", line.GetProperty("nan").GetString());
        Assert.Equal("a\n\"b\"", line.GetProperty("lines").GetString());
    }

    [Fact]
    public void A_long_history_stays_within_two_files_and_keeps_the_newest()
    {
        using (Launch())
        {
            // Forty calls of at least a tenth of the limit make four files' worth, so older calls
            // have to be dropped.
            for (var number = 1; number <= 40; number++)
                new ReportFile("busy").Write(
                    $"call {number}",
                    ("text", new string('x', ReportWriter.FileLimitInBytes / 10))
                );
        }

        var files = new DirectoryInfo(_folder.PathOf("reports")).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, ReportWriter.FileLimitInBytes));
        Assert.Contains("call 40", File.ReadLines(_folder.PathOf("reports/busy.jsonl")).Last());
    }

    [Fact]
    public void An_unwritable_file_costs_one_warning_and_spares_the_others()
    {
        // A folder under the file's own name makes it impossible to open for writing. Two calls
        // fail on it, but only the first may warn.
        Directory.CreateDirectory(_folder.PathOf("reports/blocked.jsonl"));
        var world = Launch();

        foreach (var service in new[] { "blocked", "blocked", "free" })
            new ReportFile(service).Write("call");
        world.Dispose();

        Assert.Equal(LogLevel.Warning, Assert.Single(world.Logged).Level);
        Assert.Single(File.ReadAllLines(_folder.PathOf("reports/free.jsonl")));
    }

    private HeadlessWorld Launch() => new(new() { DataFolder = _folder.Path });
}
