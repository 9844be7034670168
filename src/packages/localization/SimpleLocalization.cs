namespace Quorrel.Packages.Localization;

/// <summary>Lists the texts of the canvas that it sits on.</summary>
public sealed class SimpleLocalization : Component
{
    public List<Label> allTextComponents { get; } = [];
    public List<Label> allRichTextComponents { get; } = [];
}

/// <summary>Writes the fixed labels of a canvas, once.</summary>
public interface SimpleLocalizationUiComponent
{
    void Initialize();
}
