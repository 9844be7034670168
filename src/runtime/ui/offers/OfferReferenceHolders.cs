namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The scene's side of an offer with a countdown.</summary>
public interface CountdownOfferReferenceHolder : AnimatedScreenReferenceHolder
{
    /// <summary>Pays with an ad.</summary>
    Button ReviveButton { get; }

    Button SkipButton { get; }
    Image ProgressbarFillImage { get; }
    Label TimerText { get; }
}

public abstract class CountdownOfferReferenceHolderComponent
    : AnimatedScreenReferenceHolderComponent,
        CountdownOfferReferenceHolder
{
    public required Button ReviveButton { get; init; }
    public required Button SkipButton { get; init; }
    public required Image ProgressbarFillImage { get; init; }
    public required Label TimerText { get; init; }
}

/// <summary>The scene's side of the revive offer.</summary>
public interface GameOverScreenReferenceHolder : CountdownOfferReferenceHolder;

public sealed class GameOverScreenReferenceHolderComponent
    : CountdownOfferReferenceHolderComponent,
        GameOverScreenReferenceHolder;

/// <summary>The scene's side of the extra-time offer.</summary>
public interface ExtraTimeScreenReferenceHolder : CountdownOfferReferenceHolder
{
    Label BonusText { get; }
}

public sealed class ExtraTimeScreenReferenceHolderComponent
    : CountdownOfferReferenceHolderComponent,
        ExtraTimeScreenReferenceHolder
{
    public required Label BonusText { get; init; }
}
