/*
 * Turns the pay button of the countdown offer into a revive request, with the countdown and the
 * skip button handled by the base class.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>Offers a revive to a player who has been eaten.</summary>
public interface GameOverScreenController : CountdownOffer, Initializable, IDisposable
{
    event Action? Revive;
}

public sealed class GameOverScreenControllerImpl(UiReferenceHolder ui, SoundsController sounds, HapticService haptics)
    : CountdownOfferScreen<GameOverScreenReferenceHolder>(ui.GameOverScreenReferenceHolder, sounds, haptics),
        GameOverScreenController
{
    public event Action? Revive;

    public override void Initialize()
    {
        base.Initialize();
        // Wired once, not on each Show; the lambda still reaches later subscribers of Revive.
        WireButtons(() => Revive?.Invoke());
    }
}
