namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Keeps a sprite loaded for as long as any image shows it.</summary>
public interface ImageRefCounter
{
    void Increment(string resourcePath);

    void Decrement(Sprite? sprite, string resourcePath);
}

/// <summary>Every instance counts in the world's one table of sprites.</summary>
public sealed class ResourceRefCounter : ImageRefCounter
{
    private static ReferenceCounts<Sprite> References => ReferenceCounts<Sprite>.Shared;

    public static void Purge() => References.Purge();

    public void Increment(string resourcePath) => References.Increment(resourcePath);

    public void Decrement(Sprite? sprite, string resourcePath) => References.Decrement(sprite, resourcePath);
}
