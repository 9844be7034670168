namespace Dremmick.Engine;

/// <summary>The clusters of one line, without the spaces at its end.</summary>
internal readonly record struct Line(int Start, int End, float Width);

/// <summary>Cuts a text into lines, by the customs of its script.</summary>
internal static class LineBreaker
{
    private const string NeverFirst =
        ",.!?:;)%…、。，．！？：；）」』】ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョาๅ" + ThaiEndings;
    private const string NeverLast = "(（「『【" + ThaiBeginnings;
    private const string ThaiBeginnings = "เแโใไ";
    private const string ThaiEndings = "ะำๆฯ";

    private enum Gap
    {
        None,

        /// <summary>In a run of Thai or of katakana, whose words cannot be told apart without a dictionary.</summary>
        InsidePhrase,

        /// <summary>Where a Thai syllable is sure to begin or end.</summary>
        BetweenSyllables,
        BetweenWords,
    }

    /// <summary>A word that is wider than a line overflows it, unless words may be split.</summary>
    public static void Break(List<Cluster> text, float width, bool splitsWords, List<Line> lines)
    {
        lines.Clear();
        for (var start = 0; start < text.Count; )
        {
            var end = EndOfLine(text, start, width, splitsWords);
            lines.Add(Trimmed(text, start, end));
            start = end;
        }
    }

    private static int EndOfLine(List<Cluster> text, int start, float width, bool splitsWords)
    {
        var (best, bestGap, used) = (0, Gap.None, 0f);
        for (var i = start; i < text.Count; i++)
        {
            if (text[i].IsLineFeed)
                return i + 1;

            if (i > start && GapBetween(text[i - 1], text[i]) is var gap and not Gap.None && gap >= bestGap)
                (best, bestGap) = (i, gap);

            used += text[i].Advance;
            if (used <= width || text[i].IsSpace || i == start)
                continue;
            if (bestGap > Gap.InsidePhrase || bestGap == Gap.InsidePhrase && splitsWords)
                return best;
            if (splitsWords)
                return i;
        }

        return text.Count;
    }

    private static Gap GapBetween(Cluster before, Cluster after)
    {
        if (after.IsSpace || NeverFirst.Contains(after.First) || NeverLast.Contains(before.Last))
            return Gap.None;
        if (before.IsSpace || before.Last == '-' && char.IsLetter(after.First))
            return Gap.BetweenWords;
        if (IsKatakana(before.Last) && IsKatakana(after.First))
            return Gap.InsidePhrase;
        if (IsIdeographic(before.First) || IsIdeographic(after.First))
            return Gap.BetweenWords;
        if (ThaiBeginnings.Contains(after.First) || ThaiEndings.Contains(before.Last))
            return Gap.BetweenSyllables;
        return IsThai(after.First) ? Gap.InsidePhrase : Gap.None;
    }

    private static bool IsIdeographic(char letter) =>
        letter is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    private static bool IsKatakana(char letter) => letter is >= '\u30A1' and <= '\u30FC' and not '・';

    private static bool IsThai(char letter) => letter is >= '\u0E00' and <= '\u0E7F';

    private static Line Trimmed(List<Cluster> text, int start, int end)
    {
        while (end > start && text[end - 1].IsSpace)
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += text[i].Advance;
        return new Line(start, end, width);
    }
}
