namespace Dremmick.Engine;

/// <summary>The emitters that have work to do. The others are not visited at all.</summary>
internal sealed class ParticleSet
{
    public Roster<ParticleEmitter> Busy { get; } = new();

    public void Advance() => Busy.RunEach(static emitter => emitter.Advance());
}
