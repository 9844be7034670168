using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>One permanent upgrade, raised a grade at a time for coins or, when they are short, for an ad.</summary>
public interface SlimeUpgrade
{
    /// <summary>The effect may have changed: by the save, a purchase or a skin.</summary>
    event Action? UpdateValues;

    event Action? Bought;

    /// <summary>The effect of the grades bought and of the skin's together.</summary>
    float CurrentMultiplier { get; }

    int PriceOfNext { get; }
    int Grade { get; }

    /// <summary>There is a grade left to buy, whatever the balance.</summary>
    bool CanBought { get; }

    /// <summary>Pays for the next grade in coins, if it can.</summary>
    bool Buy();

    void Initialize();

    /// <summary>Grades lent by a skin. They change neither the price nor the maximum.</summary>
    void SetGradeModifier(int modifier);
}

public sealed class SlimeUpgradeImpl(
    GradeConfig config,
    CurrencyController currency,
    UpgradePanelHandler panel,
    SoundsController sounds,
    DremmickAnalytics analytics,
    DremmickAdsManager ads,
    string type
) : SlimeUpgrade
{
    private bool _getByAds;
    private int _gradeModifier;

    public event Action? UpdateValues;
    public event Action? Bought;

    public float CurrentMultiplier => config.Multiplier * (Grade + _gradeModifier);
    public int PriceOfNext => config.GradeStartPrice + config.GradePriceStep * Grade;
    public bool CanBought => Grade < config.MaxGrade;

    public int Grade
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            UpdateValues?.Invoke();
        }
    }

    private bool CanBuy => currency.Coins.Amount >= PriceOfNext;

    public void Initialize()
    {
        ShowGrade();
        panel.Buy += OnPressed;
        UpdateState();
    }

    public bool Buy()
    {
        if (!CanBought || !CanBuy)
            return false;

        currency.Coins.Remove(PriceOfNext, NotifyType.Notify);
        DoUpgrade();
        return true;
    }

    public void SetGradeModifier(int modifier)
    {
        _gradeModifier = modifier;
        ShowGrade();
        UpdateValues?.Invoke();
    }

    /// <summary>Decides whether the next press pays with coins or with an ad.</summary>
    public void UpdateState() => panel.SetAdsViewEnabled(_getByAds = !CanBuy);

    private void OnPressed()
    {
        if (!_getByAds && Buy())
        {
            Celebrate();
            return;
        }

        sounds.PlayButtonClick();
        if (_getByAds && CanBought)
            ads.ShowRewardedUpgrade(type, OnAdAnswered);
    }

    private void OnAdAnswered(bool rewarded)
    {
        if (!rewarded || !CanBought)
            return;

        DoUpgrade();
        Celebrate();
    }

    private void DoUpgrade()
    {
        Grade++;
        Bought?.Invoke();
        ShowGrade();
    }

    private void Celebrate()
    {
        sounds.PlayUpgrade();
        analytics.UpgradeButtonClicked(type, Grade);
    }

    private void ShowGrade() => panel.SetData(Grade + _gradeModifier, PriceOfNext, CanBought);
}
