namespace Quorrel.Games.Zintar.Runtime.Slime.Modules;

/// <summary>The bursts of a slime that gains or loses on the lane.</summary>
public sealed class FxModule(SlimeReferenceHolder references) : SlimeModule
{
    private const int DamageParticles = 30;
    private const int GainParticles = 10;

    public void EmitDamageFx() => references.DamageFx?.Emit(DamageParticles);

    public void EmitGainFx() => references.GainFx?.Emit(GainParticles);
}
