namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>A button, the node that a press would scale, and the scale over a press and a release.</summary>
public sealed record ButtonAnimationReferenceHolder(
    Button Button,
    Node Transform,
    Curve PressCurve,
    Curve ReleaseCurve
);

/// <summary>Has no behaviour and is bound nowhere: the game's buttons show a press by themselves.</summary>
public sealed class ButtonAnimationImpl(ButtonAnimationReferenceHolder holder) : Initializable, IDisposable
{
    public ButtonAnimationReferenceHolder Holder => holder;

    public void Initialize() { }

    public void Dispose() { }
}
