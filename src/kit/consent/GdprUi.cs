using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;

/// <summary>The game's own window for asking consent.</summary>
public interface GdprUi
{
    bool IsPopUpShown { get; }

    /// <summary>Opens only while consent rules apply and none has been given.</summary>
    void Show();
}

/// <summary>A box to tick, an Ok button that waits for the tick, and a link to the privacy policy.</summary>
public sealed class GdprUiComponent : Component, GdprUi
{
    private const int AboveEveryScreen = 10_000;

    private static readonly Color ColorAccepted = Color.Hex(0x5E8765);
    private static readonly Color ColorNotAccepted = Color.Hex(0xF3CA52);

    private DremmickAnalytics _analytics = null!;
    private GameProperties _properties = null!;
    private AdService _ads = null!;
    private PrivacyPolicy _policy = null!;
    private bool _wasAccepted;

    public required Sprite CheckedOn { get; init; }
    public required Sprite CheckedOff { get; init; }
    public required Label TextTitle { get; init; }
    public required Label TextTop { get; init; }

    /// <summary>Its node carries the button of the link.</summary>
    public required Label TextBottom { get; init; }

    /// <summary>Has an image of its own, and the box's on its first child.</summary>
    public required Button ButtonAccept { get; init; }

    public required Button ButtonOk { get; init; }
    public required Node GdprPanel { get; init; }

    public bool IsPopUpShown { get; private set; }

    [Inject]
    public void Construct(DremmickAnalytics analytics, GameProperties properties, AdService ads, PrivacyPolicy policy)
    {
        (_analytics, _properties, _ads, _policy) = (analytics, properties, ads, policy);

        var canvas = Node.RequireComponent<Canvas>();
        canvas.SortingOrder = Math.Max(canvas.SortingOrder, AboveEveryScreen);
        ButtonAccept.Clicked += ClickAccept;
        ButtonOk.Clicked += ClickOk;
        TextBottom.Node.RequireComponent<Button>().Clicked += ClickTerms;
    }

    public void Show()
    {
        if (_properties.GdprStatus != GDPRStatus.Applies)
            return;

        SetShown(true);
        _wasAccepted = false;
        _analytics.GdprShown();
        Refresh();
    }

    private void SetShown(bool shown) => IsPopUpShown = Node.Active = GdprPanel.Active = shown;

    private void Refresh()
    {
        ButtonOk.Interactable = _wasAccepted;
        ButtonAccept.Node.RequireChildAndComponent<Image>(0).Sprite = _wasAccepted ? CheckedOn : CheckedOff;
        ButtonAccept.Node.RequireComponent<Image>().Color = _wasAccepted ? ColorAccepted : ColorNotAccepted;
    }

    private void ClickAccept()
    {
        _wasAccepted = !_wasAccepted;
        Refresh();
    }

    private void ClickOk()
    {
        SetShown(false);
        _analytics.GdprAccepted();
        _properties.GdprStatus = GDPRStatus.Obtained;
        _ads.HasConsent = true;
        _ads.DoNotSell = false;
        _ads.IsAgeRestricted = false;
    }

    private void ClickTerms()
    {
        _analytics.GdprPrivacyPolicyClicked();
        _policy.Open();
    }

    /// <summary>Makes a pop-up for whoever wants one besides the shared one.</summary>
    public sealed class Factory(GdprUiFactory factory)
    {
        public GdprUiComponent Create() => factory.Create();
    }
}
