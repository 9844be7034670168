using Quorrel.Games.Zintar.Runtime.Localization;
using Quorrel.Packages.Localization;

namespace Dremmick.Content;

/// <summary>Lets a layout say which fixed text a label shows, and lists the canvas's labels for the binder.</summary>
public static class FixedLabels
{
    public static Label Fixed(this Label label, FixedText text)
    {
        label.Node.Add(new FixedLabel(text, label));
        return label;
    }

    /// <summary>Lists every label under the canvas, so it comes after the screens.</summary>
    public static SimpleLocalizationUiComponent AddTextBinder(UiNode canvas)
    {
        var labels = canvas.GetInBranch<Label>(includeInactive: true).ToList();
        var list = canvas.Add<SimpleLocalization>().allRichTextComponents;
        var spare = canvas.AddLabel("Spare text", labels[0].Style).Hidden();
        list.AddRange(Enumerable.Repeat(spare, (int)Enum.GetValues<FixedText>().Max() + 1));

        foreach (var twins in canvas.GetInBranch<FixedLabel>(includeInactive: true).GroupBy(label => label.Text))
        {
            var written = list[(int)twins.Key] = twins.First().Label;
            foreach (var twin in twins.Skip(1))
                twin.Original = written;
        }

        list.AddRange([.. labels.Except(list)]);
        return canvas.Add<SimpleLocalizationUiComponent_MainScene_Canvas>();
    }

    /// <summary>A position holds one label, so any other that shows the same text copies it from that one.</summary>
    private sealed class FixedLabel(FixedText text, Label label) : Component
    {
        public FixedText Text => text;
        public Label Label => label;
        public Label? Original { get; set; }

        protected override void OnEnable() => Copy();

        // One that is active from the start is enabled before the binder has run.
        protected override void OnFirstFrame() => Copy();

        private void Copy() => label.Text = (Original ?? label).Text;
    }
}
