using Quorrel.Games.Zintar.QuorrelKit.Scripts;
using Quorrel.Games.Zintar.Runtime.Level.LevelEndStrategy;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>The debug screen's section for stepping through the levels.</summary>
public sealed class LevelCheats(DebugScreenController debugScreen, GameProperties properties, RoundEndings endings)
{
    private readonly AutoLabelDescription _label = new();

    public void SetUp(Action reload)
    {
        debugScreen
            .CheatsBuilder.AddLayout(new LayoutDescription().SetName("Level"))
            .WithButton(LevelButton("Prev. Level", "<", by: -1))
            .WithButton(LevelButton("Next Level", ">", by: 1))
            .WithButton(new ButtonDescription().SetButtonText("TestSkin").AddListener(OfferBossSkin))
            .WithLabel(_label.SetTextProvider(() => $"Current level: {properties.LevelNum}"));

        ButtonDescription LevelButton(string name, string text, int by) =>
            new ButtonDescription().SetName(name).SetButtonText(text).AddListener(() => ChangeLevel(by, reload));
    }

    private void ChangeLevel(int by, Action reload)
    {
        if (properties.LevelNum + by < 0)
            return;

        properties.LevelNum += by;
        _label.UpdateText();
        reload();
    }

    // On a runner of its own: a won fight is only remembered while the round's list runs, and that list must go on.
    private void OfferBossSkin() => new StrategyRunner().Run([endings.BossSkinOffer()]);
}
