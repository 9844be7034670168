namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>One side of a slime. It may have frame hooks too, which its slime calls.</summary>
public interface SlimeModule : IDisposable
{
    void IDisposable.Dispose() { }
}
