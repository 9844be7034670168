namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>The droplets of a swallow, kept from replaying until a moment has passed.</summary>
public sealed class SlimeEatAnimation(ParticleEmitter particles) : SlimeModule, PerFrame
{
    private const float Cooldown = 0.2f;

    private float _cap;

    public void EatParticle()
    {
        if (_cap > 0)
            return;

        _cap = Cooldown;
        particles.Node.Active = true;
        particles.Play();
    }

    public void Tick() => _cap -= Time.Delta;
}
