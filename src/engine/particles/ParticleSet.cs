namespace Dremmick.Engine;

/// <summary>The emitters that have work to do. The others are not visited at all.</summary>
internal sealed class ParticleSet
{
    public Roster<ParticleEmitter> Busy { get; } = new();

    /// <summary>Apart from the game's luck, so that changing an effect cannot change a round.</summary>
    public RandomSource Random { get; } = new(seed: 1);

    public void Advance() => Busy.RunEach(static emitter => emitter.Advance());
}
