/*
 * Shows testers the installation's token and id along with screen, ad and device figures, and
 * leads on to the loader scene. OnCreate sends a distribution build straight there. Otherwise
 * OnFirstFrame resolves the services, connects the buttons and starts ShowDetails, which fills the
 * label and the two fields that the copy button reads.
 */
using System.Collections;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SceneLoad;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;
using Quorrel.Packages.Build.Scripts;
using static System.FormattableString;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The testers' boot screen: who this installation is, and what it runs on. A distribution build skips it.</summary>
public sealed class LocalLoaderCanvasEvents : Component
{
    private const string Fence = "```";
    private const float BaseDpi = 160;

    private Installation _installation = null!;
    private AdService _ads = null!;
    private string _token = "";
    private string _id = "";

    public required Label DetailsText { get; init; }
    public required Button CopyButton { get; init; }
    public required Button GoOnButton { get; init; }

    // The outside services are connected in this same scene, and stand only once all of it has been created.
    private static Container Services => ProjectContainer.Current!;

    protected override void OnCreate()
    {
        // A build without a manifest counts as one for testers and keeps the screen.
        if (!CloudBuildManifestProvider.TryGetManifest(out var manifest) || !manifest.IsDistributionBuild())
            return;

        // The loader is a frame away, in which the screen must not flash up.
        Node.Active = false;
        OnButtonLoadNextScene();
    }

    protected override void OnFirstFrame()
    {
        (_installation, _ads) = (Services.Resolve<Installation>(), Services.Resolve<AdService>());
        CopyButton.Clicked += OnButtonCopyClicked;
        GoOnButton.Clicked += OnButtonLoadNextScene;
        StartRoutine(ShowDetails());
    }

    private IEnumerator ShowDetails()
    {
        // Both requests start before the first wait, so they run side by side. The token is forced
        // to refresh, so what is shown is not a cached one.
        var (token, id) = (_installation.FetchToken(forceRefresh: true), _installation.FetchId());
        yield return new YieldTask(token);
        yield return new YieldTask(id);

        var identified = token.IsCompletedSuccessfully && id.IsCompletedSuccessfully;
        if (identified)
        {
            (_token, _id) = (token.Result, id.Result);
            Log.Info($"ID {_id}");
        }

        // Copying needs both values, since one failure leaves both fields unset. Going on is
        // allowed either way, so a tester without a connection is not stuck here.
        CopyButton.Interactable = identified;
        GoOnButton.Interactable = true;
        var identity = identified
            ? $"Installation token:\n{_token}\n\nID:\n{_id}"
            : $"Error: {ErrorOf(token)}; {ErrorOf(id)}";
        DetailsText.Text = string.Join("\n\n", [identity, .. Metrics()]);
    }

    /// <summary>
    /// Gives the innermost message rather than the task's wrapper. A request that succeeded or was
    /// cancelled has no exception, so its place in the error line stays blank.
    /// </summary>
    private static string? ErrorOf(Task request) => request.Exception?.GetBaseException().Message;

    private string[] Metrics()
    {
        var safe = Display.SafeArea;
        var safeTop = (int)safe.Max.Y;
        // The lower inset counts only if the safe area stops short of the top edge. With a height
        // of 2400 and a safe area from 60 to 2300 it is 60; with one that reaches 2400 it is 0.
        var addition = safeTop == Display.Height ? 0 : (int)safe.Min.Y;
        // The density is rounded to a whole factor before multiplying. At 420 dpi, 420 / 160 =
        // 2.625 becomes 3, so a banner height of 50 with an addition of 60 gives 50 * 3 + 1 + 60 =
        // 211.
        var bannerPixels = _ads.BannerHeight * MathF.Round(Display.Dpi / BaseDpi) + 1 + addition;
        return
        [
            Invariant($"Safe Area: (x: {safe.Min.X}, y: {safe.Min.Y}, width: {safe.Width}, height: {safe.Height})"),
            Invariant($"maxYSafeArea: {safeTop}"),
            Invariant($"height: {Display.Height}"),
            Invariant($"bannerHeightAddition: {addition}"),
            Invariant($"AdService.BannerHeight: {_ads.BannerHeight}"),
            Invariant($"AdService.Density: {_ads.Density}"),
            Invariant($"Display.Dpi: {Display.Dpi}"),
            Invariant($"bannerHeightPixels: {bannerPixels}"),
            $"Device.Name: {Device.Name}",
            $"Device.Model: {Device.Model}",
            $"Device.Type: {Device.Type}",
        ];
    }

    /// <summary>
    /// Copies from the fields, not the label, with each value in a fenced block of its own.
    /// </summary>
    private void OnButtonCopyClicked() =>
        Application.Host.CopyToClipboard($"{Fence}{_token}{Fence}\n{Fence}{_id}{Fence}");

    private static void OnButtonLoadNextScene() => Scenes.Load(SceneIndex.Loader);
}
