using Quorrel.Games.Zintar.Runtime.Shop;

namespace Dremmick.Tests;

/// <summary>A player who is past the first round, and so has the whole menu, on a machine that they come back to.</summary>
public sealed class Customer : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly GameOptions _options;

    public Customer()
    {
        File.WriteAllText(_folder.PathOf(PreferenceStore.FileName), """{ "TryCountField": 1 }""");
        _options = new GameOptions { DataFolder = _folder.Path };
        Game = TestGame.InMenu(interstitials: true, options: _options);
    }

    public TestGame Game { get; private set; }
    public SkinShopItemsController Skins => Game.Resolve<SkinShopItemsController>();
    public (int Coins, int Gems, int Skin) Belongings => (Game.Coins, Game.Gems, Skins.PlayerSkinId);

    /// <summary>Stops in the first frame after the store's answer.</summary>
    public void Buy(string button, string answer = "Confirm")
    {
        Game.RunUntilShown(button);
        Game.RunUntil(() => !Game.IsShown("Store"));
        Game.Screen.Find(button).GetInParents<ScrollView>()?.Reveal(Game.Screen.Find(button));
        Game.Tap(button);
        Game.Tap($"Store/{answer}");
    }

    /// <summary>Quits, and stops at the next launch's first menu, with the starter pack over it.</summary>
    public void ComeBack(TimeSpan later = default)
    {
        Game.Dispose();
        Launch(later);
    }

    /// <summary>Like <see cref="ComeBack"/>, but what quitting would have saved is lost.</summary>
    public void CrashAndComeBack(TimeSpan later = default)
    {
        Game.Crash();
        Launch(later);
    }

    /// <summary>Taps the edge of the arena in every frame, from this one until a screen would have faded in.</summary>
    public void AssertNoRoundStarts()
    {
        var beside = new Vector2(8, Display.Size.Y / 2);
        for (var frame = 0; frame < 30; frame++)
            Game.Tap(beside);
        Assert.False(Game.IsShown("Round"));
    }

    public void Dispose()
    {
        using (_folder)
            Game.Dispose();
    }

    private void Launch(TimeSpan later)
    {
        Game = new TestGame(_options with { UtcNow = Game.Host.UtcNow + later });
        Game.RunUntilGameScene();
    }
}
