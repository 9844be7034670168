namespace Dremmick.Engine;

public sealed class Tweener
{
    internal void Advance() { }
}
