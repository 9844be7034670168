namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Carries payloads to and from the preferences, one JSON text a key.</summary>
public static class Saver
{
    public static void Save(SaveConsumer consumer)
    {
        var text = Json.Write(consumer.CollectSaveData());
        Preferences.SetString(consumer.Key, text);
    }

    /// <summary>Null if nothing was saved, or if the text cannot be read; that text is logged and kept aside.</summary>
    public static T? Load<T>(string key)
        where T : class => Preferences.GetJson<T>(key);
}
