namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>Starts every skin's idling at a moment of its own, so that slimes do not breathe in step.</summary>
public sealed class PlayerAnimationController(SlimeController slime) : SlimeModule, Initializable
{
    private const string IdleState = "Idle";

    public void Initialize()
    {
        slime.OnChangedSkin += Idle;
        Idle();
    }

    public void Dispose() => slime.OnChangedSkin -= Idle;

    private void Idle() => slime.GetCurrentSkinAnimator()?.Play(IdleState, Chance.Value());
}
