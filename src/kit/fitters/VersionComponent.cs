namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Writes the application's version into a text.</summary>
public sealed class VersionComponent : Component
{
    public required Label Text { get; init; }

    protected override void OnFirstFrame() => Text.Text = $"v{Application.Version}";
}
