namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Saves every <see cref="SaveConsumer"/> whenever the player leaves, and on request.</summary>
/// <remarks>It is built from all the consumers, so they, and whatever they are built from, take it as a <see cref="Lazy{T}"/>.</remarks>
public interface AutoSaver : Initializable, IDisposable
{
    void ForceSave();
}

public sealed class AutoSaverImpl(IReadOnlyList<SaveConsumer> consumers, GameEvents events) : AutoSaver
{
    public void Initialize()
    {
        events.ApplicationFocus += OnFocus;
        events.ApplicationPause += OnPause;
        events.Disable += ForceSave;
    }

    public void Dispose()
    {
        events.ApplicationFocus -= OnFocus;
        events.ApplicationPause -= OnPause;
        events.Disable -= ForceSave;
    }

    // Guarded one by one: a consumer that fails must not cost the player the rest.
    public void ForceSave()
    {
        foreach (var consumer in consumers)
            Guard.Run(consumer, Saver.Save);
    }

    private void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            ForceSave();
    }

    private void OnPause(bool isPaused)
    {
        if (isPaused)
            ForceSave();
    }
}
