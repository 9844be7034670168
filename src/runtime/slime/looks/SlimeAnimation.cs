namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>The blend shapes of a slime's mesh, by index.</summary>
public enum BlendType
{
    Bite = 0,
    Blink = 1,
    Left = 2,
    Right = 3,
}

/// <summary>Makes a slime bite, and wobble when it turns.</summary>
public interface SlimeAnimation : SlimeModule, PerFrame, PerStep
{
    void PlayUpgradeFx();
    void EatAnimation();

    /// <summary>A push to the slime's right.</summary>
    void AddSideSpeed(float value);
}

/// <summary>The wobble as a damped spring that leans the worn skin. It swings only while it is stepped.</summary>
/// <param name="sideGain">How hard a push strikes the spring.</param>
/// <param name="biteFade">The share of the bite over which it blends in.</param>
public abstract class SlimeAnimationBase(SlimeController slime, float sideGain, float biteFade) : SlimeAnimation
{
    private const string BiteState = "Bite";
    private const float BiteCooldown = 0.2f;
    private const float PushStrength = 25;
    private const float Rigidity = 10;
    private const float Damping = 0.05f;

    private float _timer;
    private float _sideSpeed;
    private float _sideOffset;

    protected SlimeController Slime => slime;
    protected MeshView Skin => slime.SlimeReferenceHolder.SkinnedMeshRenderer;

    public void PlayUpgradeFx() => slime.SlimeReferenceHolder.UpgradeFx?.Play();

    public void EatAnimation()
    {
        if (_timer > 0)
            return;

        _timer = BiteCooldown;
        slime.GetCurrentSkinAnimator()?.CrossFade(BiteState, biteFade);
    }

    public void AddSideSpeed(float value) => _sideSpeed += value * PushStrength * sideGain;

    public void FixedTick()
    {
        _sideSpeed += -Rigidity * _sideOffset - Damping * _sideSpeed;
        _sideOffset = Math.Clamp(_sideOffset + Time.Delta * _sideSpeed, -MeshView.FullWeight, MeshView.FullWeight);
    }

    public virtual void Tick()
    {
        _timer -= Time.Delta;
        if (slime.SlimeReferenceHolder.IsBoss || !Skin.Node.IsActiveInScene)
            return;

        Skin.SetBlendWeight((int)BlendType.Right, Math.Max(_sideOffset, 0));
        Skin.SetBlendWeight((int)BlendType.Left, Math.Max(-_sideOffset, 0));
    }
}

/// <summary>The arena's slimes, whose bite cooldown stands still while they are hidden.</summary>
public sealed class SlimeAnimationImpl(SlimeController slime) : SlimeAnimationBase(slime, sideGain: 17, biteFade: 0.01f)
{
    public override void Tick()
    {
        if (Skin.Node.IsActiveInScene)
            base.Tick();
    }
}
