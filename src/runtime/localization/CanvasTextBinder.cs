using Quorrel.Packages.Localization;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>Writes fixed labels by their position in the list of the <see cref="SimpleLocalization"/> beside it.</summary>
public abstract class CanvasTextBinder : Component, SimpleLocalizationUiComponent
{
    public List<Label> textComponents { get; private set; } = [];
    public List<Label> richTextComponents { get; private set; } = [];

    public void Initialize()
    {
        var texts = QuorrelGameL10NFactory.Create();
        var canvas = Node.Get<SimpleLocalization>()!;
        textComponents = canvas.allTextComponents;
        richTextComponents = canvas.allRichTextComponents;
        WriteAll(texts);
    }

    protected virtual void WriteAll(ILocalizedGame texts) { }

    protected void Write(string text, params ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
            richTextComponents[index].Text = text;
    }
}

/// <summary>The binder of a sample canvas, which has no fixed label.</summary>
public sealed class SimpleLocalizationUiComponent_MainScene_Sample : CanvasTextBinder;

/// <inheritdoc cref="SimpleLocalizationUiComponent_MainScene_Sample"/>
public sealed class SimpleLocalizationUiComponent_MainScene_SampleCoin : CanvasTextBinder;

/// <inheritdoc cref="SimpleLocalizationUiComponent_MainScene_Sample"/>
public sealed class SimpleLocalizationUiComponent_MainScene_SampleGem : CanvasTextBinder;
