using System.Globalization;
using System.Text.RegularExpressions;

namespace Dremmick.Engine;

/// <summary>A stretch of words, in the text's own colour unless it has one, or else one inline sprite.</summary>
internal readonly record struct TextSpan(string Words, Color? Color = null, Sprite? Sprite = null);

/// <summary>Reads the tags of a text. A sprite that the style lacks is left out, and a name that it lacks changes nothing.</summary>
internal static partial class RichText
{
    [GeneratedRegex(
        "<sprite=(?<sprite>[0-9]{1,4})>|<style=\"?(?<style>[^\"<>]+)\"?>|</style>",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Tag { get; }

    public static IEnumerable<TextSpan> Parse(string text, TextStyle style)
    {
        var start = 0;
        Color? color = null;
        foreach (Match tag in Tag.Matches(text))
        {
            yield return new(text[start..tag.Index], color);
            start = tag.Index + tag.Length;

            if (tag.Groups["sprite"] is not { Success: true, Value: var number })
                color = style.NamedStyles?.TryGetValue(tag.Groups["style"].Value, out var named) == true ? named : null;
            else if (style.Sprites.ElementAtOrDefault(int.Parse(number, CultureInfo.InvariantCulture)) is { } sprite)
                yield return new("", Sprite: sprite);
        }

        yield return new(text[start..], color);
    }
}
