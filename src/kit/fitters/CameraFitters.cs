namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Makes the orthographic camera beside it show at least a fixed width and a fixed height.</summary>
public sealed class AspectRatioCameraFitter : Component
{
    private const float WidthAmount = 13.7f;
    private const float HeightAmount = 1;

    protected override void OnFirstFrame() => SetRes();

    private void SetRes() =>
        Node.RequireComponent<Camera>().OrthographicSize = Math.Max(WidthAmount / Display.Aspect, HeightAmount) / 2;
}

/// <summary>Sizes the main camera for the screen's shape.</summary>
public sealed class CamOrthoSizeSetter : Component
{
    private const float Landscape = 16f / 9;
    private const float Portrait = 9f / 16;
    private const float LandscapeSize = 3.8f;

    /// <remarks>However much narrower than 9:16 a screen is counts twice.</remarks>
    public static float SizeFor(float aspect) =>
        LandscapeSize / (aspect < Portrait ? 2 * aspect - Portrait : Math.Min(aspect, Landscape)) * Landscape;

    protected override void OnFirstFrame() => Camera.Main?.OrthographicSize = SizeFor(Display.Aspect);
}
