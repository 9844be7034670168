/*
 * Checks when game data is saved, how stored text is read back, and that one failing consumer does
 * not stop the rest. Launch starts a game with two consumers, Purse and Fragile, on a headless
 * world whose data lives in a temporary folder. As launches within a test share that folder, a
 * second one sees what the first stored. _container points at the latest launch, so a service must
 * be resolved after the launch it belongs to.
 */
using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private Container _container = null!;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Leaving_saves_and_coming_back_does_not()
    {
        using var run = Launch();
        var purse = _container.Resolve<Purse>();

        purse.Coins = 5;
        run.World.SetFocus(false);
        // This change comes after the save made on losing focus. If regaining focus saved too, the
        // stored text would hold 6 instead of 5.
        purse.Coins = 6;
        run.World.SetFocus(true);

        Assert.Equal("""{"Coins":5,"Owner":null}""", Preferences.GetString("Purse"));
    }

    [Fact]
    public void Closing_the_game_saves_for_the_next_launch()
    {
        // Leaving the using block disposes the world, which is the only thing here that can
        // trigger the save. The next launch then builds a new Purse, which reads 7 from the shared
        // folder.
        using (Launch())
            _container.Resolve<Purse>().Coins = 7;

        using var next = Launch();

        Assert.Equal(7, _container.Resolve<Purse>().Coins);
    }

    [Fact]
    public void A_consumer_that_fails_is_logged_and_the_others_are_saved()
    {
        using var run = Launch();
        run.ExpectsExceptions = true;
        _container.Resolve<Fragile>().IsBroken = true;

        // Earn forces a save of the consumers while Fragile throws. The purse must still reach
        // storage, and the exception must appear in the log once rather than come out of this
        // call.
        _container.Resolve<Purse>().Earn(3);

        Assert.Equal(3, Saver.Load<PurseData>("Purse")!.Coins);
        Assert.Single(run.Logged, entry => entry.Exception is not null);
    }

    /// <summary>
    /// Names match whatever their case, unknown names are ignored and a missing number becomes 0.
    /// Cut-off text, a word in place of a number and an array in place of an object count as bad.
    /// </summary>
    [Theory]
    [InlineData("""{"COINS":2,"unknown":1}""", 2, false)]
    [InlineData("{}", 0, false)]
    [InlineData("", null, false)]
    [InlineData("null", null, false)]
    [InlineData("""{"Coins":""", null, true)]
    [InlineData("""{"Coins":"many"}""", null, true)]
    [InlineData("[]", null, true)]
    public void A_payload_is_read_leniently_and_a_bad_one_is_kept_aside(string stored, int? coins, bool isBad)
    {
        using var run = Launch();
        Preferences.SetString("Purse", stored);

        // The null-conditional keeps two outcomes apart: an empty object gives 0 coins, while no
        // object at all gives null.
        Assert.Equal(coins, Saver.Load<PurseData>("Purse")?.Coins);
        // The save may write over the Purse entry, so the bad text has to survive under its own
        // key, which is checked afterwards.
        _container.Resolve<AutoSaver>().ForceSave();

        Assert.Equal(isBad ? stored : "", Preferences.GetString("Purse.damaged"));
        Assert.Equal(isBad, run.Logged.Count > 0);
    }

    private HeadlessWorld Launch()
    {
        var run = new HeadlessWorld(new HeadlessOptions { DataFolder = _folder.Path });
        var node = new Node("Game");
        Installer[] installers =
        [
            new GameInstaller(node.Add<GameEventsComponent>()),
            new Consumers(),
            new SaveControllerInstaller(),
        ];
        _container = node.Add(new SceneContainer { Installers = installers }).Container;
        run.Step();
        return run;
    }

    private sealed class Consumers : Installer
    {
        public void InstallBindings(Bindings bind) => bind.Service<Fragile>().Service<Purse>();
    }

    private sealed class PurseData(int coins, string? owner) : SaveData
    {
        public readonly int Coins = coins;
        public readonly string? Owner = owner;
    }

    /// <summary>
    /// Coins are read once, when the purse is built, and start at 0 if nothing could be loaded. The
    /// Lazy puts off resolving the saver until Earn first needs it.
    /// </summary>
    private sealed class Purse(SaveReaderController reader, Lazy<AutoSaver> saver) : SaveConsumer
    {
        public int Coins { get; set; } = reader.Load<PurseData>("Purse")?.Coins ?? 0;
        public string Key => "Purse";

        public SaveData CollectSaveData() => new PurseData(Coins, null);

        public void Earn(int coins)
        {
            Coins += coins;
            saver.Value.ForceSave();
        }
    }

    private sealed class Fragile : SaveConsumer
    {
        public bool IsBroken { get; set; }
        public string Key => "Fragile";

        public SaveData CollectSaveData() => IsBroken ? throw new InvalidOperationException() : new PurseData(0, null);
    }
}
