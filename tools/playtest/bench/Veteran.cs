namespace Dremmick.Playtest;

/// <summary>The saved game of a player with many upgrades, whose rounds are the busy ones.</summary>
internal sealed class Veteran : IDisposable
{
    private const int Rounds = 30;

    private readonly TemporaryFolder _saved = new();

    public Veteran()
    {
        using var game = HeadlessGame.Launch(new GameOptions { DataFolder = _saved.Path });
        var player = new RoundPlayer(game.World, new Habits { BuysUpgrades = true });
        for (var round = 0; round < Rounds; round++)
            player.PlayRound(() => game.Step());
    }

    /// <summary>A data folder to play on in, which leaves the next one as it was.</summary>
    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        foreach (var file in Directory.EnumerateFiles(_saved.Path))
            File.Copy(file, copy.PathOf(Path.GetFileName(file)));
        return copy;
    }

    public void Dispose() => _saved.Dispose();
}
