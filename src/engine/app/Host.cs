using SkiaSharp;

namespace Dremmick.Engine;

/// <summary>The machine under a world: a window, or nothing at all.</summary>
public interface Host
{
    DateTime UtcNow { get; }

    /// <summary>The player's language as a tag such as "en-GB" or "zh".</summary>
    string Locale { get; }

    double RefreshRate { get; }

    Reachability Reachability { get; }

    /// <summary>Draws the current world's cameras and canvases.</summary>
    void Draw();

    /// <summary>Draws one camera into its target now, outside the frame's own drawing.</summary>
    void Film(Camera camera);

    SKBitmap Read(RenderTexture texture);

    /// <summary>Says whether a text field wants the keyboard.</summary>
    void SetTyping(bool typing);

    void CopyToClipboard(string text);

    void OpenUrl(Uri address);

    /// <summary>Ends the process as a failure, without saving.</summary>
    void Crash();
}

/// <summary>No window: draws nothing, keeps a clock that is wound by hand and remembers what it was asked.</summary>
public sealed class HeadlessHost : Host
{
    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    public string Locale { get; init; } = "en";
    public double RefreshRate => 60;
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public bool IsTyping { get; private set; }
    public string Clipboard { get; private set; } = "";
    public List<Uri> OpenedUrls { get; } = [];
    public bool HasCrashed { get; private set; }

    /// <summary>A window that films for this host, so that a run on a manual clock can be photographed.</summary>
    public Host? Studio { get; init; }

    public void Draw() { }

    public void Film(Camera camera) => Studio?.Film(camera);

    public SKBitmap Read(RenderTexture texture) => Studio?.Read(texture) ?? texture.NewBitmap();

    public void SetTyping(bool typing) => IsTyping = typing;

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void Crash() => HasCrashed = true;
}
