namespace Lumbrik.Packages.Analytics.Core;

/// <summary>Prints the parameters of an event, the same way in every locale.</summary>
public static class DictionaryExtensions
{
    public static string ToElementsString(this IReadOnlyDictionary<string, object?> map)
    {
        var entries = map.Select(entry => FormattableString.Invariant($"\"{entry.Key}\": \"{entry.Value}\""));
        return $"{{{string.Join(", ", entries)}}}";
    }
}
