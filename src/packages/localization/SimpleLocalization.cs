namespace Quorrel.Packages.Localization;

/// <summary>Lists the texts of the canvas that it sits on, and gives the plain ones the font that the language asks for.</summary>
public sealed class SimpleLocalization : Component
{
    private const string AsksForDefaultFont = "Default";

    public List<Label> allTextComponents { get; } = [];
    public List<Label> allRichTextComponents { get; } = [];

    public static Font? GetDefaultFont() => Font.SystemDefault;

    /// <summary>On a system without any font the texts keep their own.</summary>
    public void SetDefaultFont()
    {
        var font = GetDefaultFont();
        foreach (var text in allTextComponents)
            text.Font = font ?? text.Font;
    }

    protected override void OnFirstFrame()
    {
        if (QuorrelL10NFactory.Create().Fonts == AsksForDefaultFont)
            SetDefaultFont();
    }
}

/// <summary>Writes the fixed labels of a canvas, once.</summary>
public interface SimpleLocalizationUiComponent
{
    void Initialize();
}
