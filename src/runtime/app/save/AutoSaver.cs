namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Saves every <see cref="SaveConsumer"/> whenever the player leaves, and on request.</summary>
/// <remarks>It is built from all the consumers, so they, and whatever they are built from, take it as a <see cref="Lazy{T}"/>.</remarks>
public interface AutoSaver : Initializable, IDisposable
{
    void ForceSave();
}

public sealed class AutoSaverImpl(IReadOnlyList<SaveConsumer> consumers, GameEvents events)
    : LeavingListener(events),
        AutoSaver
{
    // Guarded one by one: a consumer that fails must not cost the player the rest.
    public void ForceSave()
    {
        foreach (var consumer in consumers)
            Guard.Run(consumer, Saver.Save);
    }

    protected override void OnLeaving() => ForceSave();
}
