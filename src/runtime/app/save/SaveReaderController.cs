namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Reads a saved payload back. A reader that gets null falls back on its own defaults.</summary>
public interface SaveReaderController
{
    T? Load<T>(string key)
        where T : class;
}

public sealed class SaveReaderControllerImpl : SaveReaderController
{
    public T? Load<T>(string key)
        where T : class => Saver.Load<T>(key);
}
