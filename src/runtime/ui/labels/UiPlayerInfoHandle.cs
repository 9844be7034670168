/*
 * Keeps one label over its slime. The owner pushes score, ratio and name through the setters,
 * while Tick projects the slime's position into the root's space, moves the label towards it and
 * plays the pop. Score and ratio are remembered while the label is out of view, and SetVisible
 * writes them out when it returns. Remove only raises ToRemove, and from then on the setters leave
 * the label untouched.
 */
namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>A slime's hold on its label.</summary>
public interface UiPlayerInfoHandle
{
    void SetScore(int score);

    /// <param name="ratio">The slime's score over the player's highest.</param>
    void SetScale(float ratio);

    void SetName(string name);

    /// <summary>Gives the label back. Later writes are ignored, since another slime may wear it by then.</summary>
    void Remove();
}

public sealed class UiPlayerInfoHandleImpl : UiPlayerInfoHandle
{
    private const float BaseFontSize = 45;
    private const float FollowSpeed = 30;

    private readonly UiNode _root;
    private readonly Camera _camera;
    private readonly NumberLabel _scoreText;
    private Vector2 _position;
    private bool _visible;
    /// <summary>
    /// Starts below zero so that a first score of 0 differs from it and gets past the check in
    /// SetScore.
    /// </summary>
    private int _score = -1;
    private float _ratio = 1;
    private float? _popProgress;

    public UiPlayerInfoHandleImpl(
        Node anchor,
        UiPlayerInfoReferenceHolderComponent label,
        UiNode root,
        Camera camera,
        StringCreator strings
    )
    {
        (Transform, Label, _root, _camera) = (anchor, label, root, camera);
        // Wipes what an earlier wearer may have left, since a label passes from slime to slime.
        label.ScoreText.Text = "";
        _scoreText = new NumberLabel(label.ScoreText, strings.ToLevelString);
        // The first position comes straight from the projection, so that Tick starts its glide at
        // a slime in view and not at zero.
        label.Canvas.Enabled = _visible = TryProject(out _position);
    }

    public Node Transform { get; }
    public UiPlayerInfoReferenceHolderComponent Label { get; }
    public bool ToRemove { get; private set; }

    public void SetScore(int score)
    {
        if (ToRemove || score == _score)
            return;

        _score = score;
        // Out of view the score is only remembered; SetVisible shows it later, without a pop.
        if (!_visible)
            return;

        _scoreText.Show(_score);
        _popProgress = 0;
    }

    public void SetScale(float ratio)
    {
        _ratio = ratio;
        if (_visible && !ToRemove)
            Resize();
    }

    public void SetName(string name)
    {
        if (!ToRemove)
            Label.Node.Name = Label.NameText.Text = name;
    }

    public void Remove() => ToRemove = true;

    public void Tick()
    {
        SetVisible(TryProject(out var target) && Transform.Active);
        // At 60 frames a second the share is 30 / 60 = 0.5, half of the remaining way. From 1/30
        // of a second up it is held at 1, so a slow frame cannot overshoot.
        _position = Vector2.Lerp(_position, target, (Time.Delta * FollowSpeed).Clamped01);
        Label.RectTransform.LocalPosition = new Vector3(_position, 0);
        Pop();
    }

    // What lies behind the camera projects into the picture too, mirrored, and must not count as in view.
    private bool TryProject(out Vector2 point)
    {
        var onScreen = _camera.WorldToScreen(Transform.Position);
        var isAhead = onScreen.Z > 0;
        // Behind the camera the last position stands, so the label does not jump to a mirrored
        // point.
        point = isAhead ? _root.ScreenToLocal(onScreen.Plane) : _position;
        return isAhead && _root.Rect.Contains(point);
    }

    private void SetVisible(bool visible)
    {
        if (visible == _visible)
            return;

        Label.Canvas.Enabled = _visible = visible;
        if (!visible)
            return;

        Resize();
        _scoreText.Show(_score);
    }

    private void Pop()
    {
        if (_popProgress is not { } progress)
            return;

        progress += Time.Delta / Label.ScaleDuration;
        Label.RectTransform.LocalScale = new Vector3(Label.ScaleCurve.Evaluate(progress));
        _popProgress = progress < 1 ? progress : null;
    }

    private void Resize()
    {
        Label.RectTransform.Size = Label.RectTransformDefaultSize * Label.RelativeScaleCurve.Evaluate(_ratio);
        Label.ScoreText.FontSize = Label.NameText.FontSize =
            BaseFontSize * Label.RelativeScaleFontCurve.Evaluate(_ratio);
    }
}
