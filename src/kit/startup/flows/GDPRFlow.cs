/*
 * Decides at start-up whether the player must be asked for consent, and asks with the service's
 * form or else the game's pop-up. Proceed is a routine that polls private fields, which the
 * service's callbacks fill in: first the information update, then the form's loading, then the
 * player's answer. The outcome is kept in GameProperties.GdprStatus, which is also read to see
 * whether the rules apply.
 */
using System.Collections;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.StartUpFlow;

/// <summary>
/// Undetermined has to remain zero, the value the field starts with, because Proceed waits for it
/// to change.
/// </summary>
public enum ConsentFormStatus
{
    Undetermined = 0,
    Available = 1,
    Unavailable = 2,
}

/// <summary>
/// Every value but Undetermined ends the wait for the player, so an error or a refusal lets
/// start-up go on too.
/// </summary>
public enum ConsentGivenStatus
{
    Undetermined = 0,
    Given = 1,
    Errored = 2,
    Declined = 3,
}

/// <summary>The start-up step that asks for consent where the rules require it.</summary>
public interface GDPRFlow : Flow;

/// <summary>Prefers the service's form to the game's pop-up. Only the player is waited for without a limit.</summary>
public sealed class GDPRFlowImpl(
    GdprUi popUp,
    GameProperties properties,
    DremmickAnalytics analytics,
    ConsentFormService service
) : GDPRFlow
{
    private bool _onConsentInfoUpdated;
    private ConsentFormStatus _consentFormStatus;
    private ConsentGivenStatus _consentGivenStatus;
    private ConsentForm? _consentForm;

    public IEnumerator Proceed()
    {
        service.UpdateInformation(underAge: false, OnConsentInfoUpdated);
        yield return new WaitUntilForSeconds(Flow.TimeLimit, () => _onConsentInfoUpdated);
        yield return new WaitUntilForSeconds(Flow.TimeLimit, () => properties.GdprStatus != GDPRStatus.Unknown);
        // Either source is enough to require asking. If the status is still Unknown after the
        // limit, the service's answer alone decides.
        if (!service.IsConsentRequired && properties.GdprStatus != GDPRStatus.Applies)
            yield break;

        yield return new WaitUntilForSeconds(
            Flow.TimeLimit,
            () => _consentFormStatus != ConsentFormStatus.Undetermined
        );
        // The choice is made once. A form that is still loading when the time runs out leads to
        // the pop-up, and is not shown if it arrives later.
        yield return _consentFormStatus == ConsentFormStatus.Available ? AskWithForm(_consentForm!) : AskWithPopUp();
    }

    private IEnumerator AskWithForm(ConsentForm form)
    {
        form.Show(OnFormDismissed);
        analytics.GdprShown();
        yield return Wait.Until(() => _consentGivenStatus != ConsentGivenStatus.Undetermined);
        // A refusal or an error leaves GdprStatus as it was.
        if (_consentGivenStatus == ConsentGivenStatus.Given)
            properties.GdprStatus = GDPRStatus.Obtained;
    }

    private IEnumerator AskWithPopUp()
    {
        yield return Wait.Until(() => !popUp.IsPopUpShown);
        // Show may have no effect at first, so success is judged by IsPopUpShown. A status of
        // DoesNotApply or Obtained means there is nothing left to ask.
        yield return new WaitUntilForSeconds(
            Flow.TimeLimit,
            TryShowPopUp,
            () => properties.GdprStatus is GDPRStatus.DoesNotApply or GDPRStatus.Obtained
        );
        // Passes at once if the pop-up never appeared.
        yield return Wait.Until(() => !popUp.IsPopUpShown);
    }

    // Tried every frame, since the status may still be on its way.
    private bool TryShowPopUp()
    {
        popUp.Show();
        return popUp.IsPopUpShown;
    }

    private void OnConsentInfoUpdated(string? error)
    {
        _onConsentInfoUpdated = true;
        // Without a form to load, the loading callback is called directly, so that the form's
        // status is settled and Proceed need not wait out its limit.
        if (error is null && service.IsFormAvailable)
            service.LoadForm(OnLoadConsentForm);
        else
            OnLoadConsentForm(form: null, error);
    }

    private void OnLoadConsentForm(ConsentForm? form, string? error)
    {
        if (error is not null)
            Log.Error(error);

        // Available is set only with a form in hand, which Proceed relies on when it passes the
        // form on as not null.
        _consentForm = error is null ? form : null;
        _consentFormStatus = _consentForm is null ? ConsentFormStatus.Unavailable : ConsentFormStatus.Available;
    }

    private void OnFormDismissed(ConsentAnswer answer)
    {
        if (answer.Error is { } error)
        {
            Log.Error(error);
            _consentGivenStatus = ConsentGivenStatus.Errored;
        }
        else if (!answer.Accepted)
            _consentGivenStatus = ConsentGivenStatus.Declined;
        else
        {
            analytics.GdprAccepted();
            _consentGivenStatus = ConsentGivenStatus.Given;
            // Loads a fresh form after acceptance. Its callback replaces the stored form and
            // status, but Proceed has already made its choice.
            service.LoadForm(OnLoadConsentForm);
        }
    }
}
