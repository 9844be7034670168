namespace Quorrel.Packages.Localization;

/// <summary>Picks the table of the system's language and keeps it. The first language is the fall-back.</summary>
public abstract class LanguageTables<T>(params (IReadOnlyList<string> Tags, Func<T> Make)[] languages)
{
    private readonly Dictionary<string, T> _cached = [];

    public T ForSystemLanguage()
    {
        var name = LocalizationUtility.GetLanguageFromSystemLanguage();
        if (_cached.TryGetValue(name, out var table))
            return table;

        foreach (var (tags, make) in languages)
        {
            if (tags.Contains(name))
                return _cached[name] = make();
        }

        return languages[0].Make();
    }
}
