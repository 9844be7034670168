namespace Dremmick.Engine;

internal sealed class ParticleSet
{
    public void Advance() { }
}
