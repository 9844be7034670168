namespace Dremmick.Content;

/// <summary>A slab that sinks under the finger and turns grey when it cannot be used.</summary>
public sealed class ChunkyButton : Button
{
    private const float SunkShare = 0.75f;
    private const float DisabledAlpha = 0.6f;

    private readonly Image _slab;
    private readonly CanvasGroup _face;
    private readonly Plate? _plate;

    /// <param name="plate">Without one there is only the face, which still sinks and fades.</param>
    internal ChunkyButton(UiNode node, Plate? plate)
    {
        _plate = plate;
        _slab = node.Child("Slab", new Image { Enabled = plate is not null, Sprite = plate?.Sprite });
        _face = node.Child("Face", new CanvasGroup()).Stretch(bottom: Lip);
    }

    /// <summary>The parent for whatever is to sink with the button.</summary>
    public UiNode Face => _face.Node;

    private float Lip => _plate?.Lip ?? 8;

    protected override void ShowState(ControlState state, bool instant)
    {
        var sunk = state == ControlState.Pressed ? SunkShare * Lip : 0;
        _face.Stretch(top: sunk, bottom: Lip - sunk).Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
        if (_plate is not null)
        {
            var color = state == ControlState.Disabled ? Palette.Grey : _plate.Color;
            _slab.Sprite = (_plate with { Color = color, Sunk = sunk }).Sprite;
        }
    }
}

/// <summary>A button and the text on it. It stands wherever a <see cref="Engine.Button"/> is wanted.</summary>
public sealed record LabelledButton(ChunkyButton Button, Label Label) : Placeable
{
    public UiNode Node => Button.Node;
    public UiNode Face => Button.Face;

    public static implicit operator Button(LabelledButton labelled) => labelled.Button;
}
