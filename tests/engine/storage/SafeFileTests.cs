/*
 * Checks that a file written through SafeFile is whole at every moment, whether a run died in mid
 * write or another reader looks on. The tests work on the main file and on the ".backup" and
 * ".tmp" files beside it. The world supplies the data folder that Target is built from, so Target
 * is usable only while the world lives.
 */
namespace Dremmick.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly HeadlessWorld _world = new();

    private static string Target => Path.Combine(Application.DataFolder, "numbers");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Whatever_a_death_in_mid_write_leaves_loads_as_the_old_or_the_new()
    {
        const string old = "[1,1]";
        const string fresh = "[2,2,2]";
        // Two main files times eight prefixes of the new text, from nothing to all 7 characters,
        // give 16 states.
        var states =
            from main in new[] { old, fresh }
            from written in Enumerable.Range(0, fresh.Length + 1)
            select (main, fresh[..written]);

        foreach (var (main, temporary) in states)
        {
            File.WriteAllText(Target, main);
            File.WriteAllText($"{Target}.backup", old);
            File.WriteAllText($"{Target}.tmp", temporary);
            using var file = new SafeFile(Target);

            Assert.Equal(main, Json.Write(file.Read<int[]>()));
            file.Write("[3]");
            // Read straight after Write, without a flush, so a pending write must be visible to
            // its own writer.
            Assert.Equal([3], file.Read<int[]>()!);
        }

        Assert.Empty(_world.Logged);
    }

    [Fact]
    public void An_onlooker_never_sees_half_a_write_nor_an_older_one_after_a_newer()
    {
        // All 20,000 entries are equal, so a torn file either fails to parse or holds two
        // different numbers, which Single rejects.
        static string Version(int number) => Json.Write(Enumerable.Repeat(number, 20_000));
        using var file = new SafeFile(Target);
        file.Write(Version(0));
        file.Flush();

        var seen = 0;
        for (var version = 1; version <= 10; version++)
        {
            // Queues the previous version again just before the new one. Should the older land
            // last, the number would fall below what was seen.
            file.Write(Version(version - 1));
            file.Write(Version(version));
            Background.WaitUntil(() =>
            {
                Assert.True(Json.TryRead<int[]>(File.ReadAllText($"{Target}.backup"), out _));
                Assert.True(Json.TryRead<int[]>(File.ReadAllText(Target), out var numbers));
                Assert.InRange(numbers!.Distinct().Single(), seen, version);
                return (seen = numbers![0]) == version;
            });
        }
    }

    [Fact]
    public void A_write_after_its_owner_let_go_still_lands()
    {
        var file = new SafeFile(Target);
        file.Dispose();

        file.Write("[1]");

        // No flush comes first, so the write must be finished when Write returns.
        Assert.Equal("[1]", File.ReadAllText(Target));
    }
}
