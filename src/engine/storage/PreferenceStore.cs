namespace Dremmick.Engine;

public sealed class PreferenceStore(string folder) : IDisposable
{
    public string Folder => folder;

    public void Flush() { }

    public void Dispose() { }

    internal void SaveChanges() { }
}
