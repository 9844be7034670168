namespace Dremmick.Engine;

public sealed class PhysicsSpace
{
    internal void Step() { }

    internal void Interpolate(float progress) { }
}
