using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Keeps a slime's name and score on its label, sized against the player's best.</summary>
public sealed class SlimeCounter(SlimeController slime, ScreenController screens, ActiveSlimesCollection slimes)
    : SlimeModule,
        Initializable
{
    private UiPlayerInfoHandle? _label;
    private float _lastTextScale = 1;

    public void Initialize()
    {
        _label = screens.GetScreen<SlimesInfoScreenController>().SetPlayerInfo(slime.SlimeReferenceHolder.TextAnchor);
        _label.SetName(slime.Name);
        _label.SetScore(1);
        _label.SetScale(_lastTextScale);
    }

    public void UpdateScore(float score)
    {
        if (slimes.PlayerSlime is { } player)
            _lastTextScale = score / player.HighestScore;

        _label?.SetScore(score.Rounded);
        _label?.SetScale(_lastTextScale);
    }

    public void UpdateName(string name) => _label?.SetName(name);

    /// <summary>Nothing to undo: a label always sits right on its anchor.</summary>
    public void ResetTextOffset() { }

    public void Disable() => _label?.Remove();

    public void Dispose() => Disable();
}
