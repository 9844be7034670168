using System.Text.Json;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;

/// <summary>Asks whether consent rules apply, until an answer has been stored. Then its node is done with.</summary>
public sealed class GdprComponent : Component
{
    private ConsentStatusService _service = null!;

    [Inject]
    public void Construct(ConsentStatusService service) => _service = service;

    protected override void OnCreate() => Scenes.Keep(Node);

    protected override void OnFirstFrame()
    {
        if (GamePropertiesImpl.IsGdprApplicableStatic == GDPRStatus.Unknown)
            StartRoutine(BackOff.Fetch(_service.Request, Read));
        else
            Node.Destroy();
    }

    private void Read(string body)
    {
        if (
            !Json.TryRead(body, out JsonElement answer)
            || answer.ValueKind != JsonValueKind.Object
            || !answer.TryGetProperty("status", out var status)
            || status.ValueKind is not (JsonValueKind.True or JsonValueKind.False)
        )
            return;

        // A late answer must not take back the consent that the form has collected meanwhile.
        if (GamePropertiesImpl.IsGdprApplicableStatic == GDPRStatus.Unknown)
            GamePropertiesImpl.IsGdprApplicableStatic = status.GetBoolean()
                ? GDPRStatus.Applies
                : GDPRStatus.DoesNotApply;
        Node.Destroy();
    }
}
