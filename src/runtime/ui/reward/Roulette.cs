namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>A pointer that sweeps a line of sectors, a second each way, and lights the one that it is in.</summary>
public sealed class Roulette(RewardScreenReferenceHolder holder)
{
    private readonly IReadOnlyList<RouletteSection> _sectors = holder.RouletteLine.Sectors;
    private float _pointerTimer;
    private bool _inverted;
    private int? _sector;

    public void ForgetSector()
    {
        _sector = null;
        Highlight();
    }

    public void MovePointer()
    {
        var share = holder.PointerMoveDynamic.Evaluate(_pointerTimer);
        var line = holder.RouletteLine.Root.Rect;
        var x = line.Min.X + line.Width * (_inverted ? 1 - share : share).Clamped01;
        holder.Pointer.AnchoredPosition = holder.PointerMask.AnchoredPosition = new Vector2(x, 0);

        _pointerTimer += Time.Delta;
        if (_pointerTimer >= 1)
            (_pointerTimer, _inverted) = (0, !_inverted);
    }

    /// <summary>The sector under the pointer, if that is a new one.</summary>
    public int? EnterSector()
    {
        if (SectorAt(holder.Pointer.AnchoredPosition.X) is not { } sector || sector == _sector)
            return null;

        _sector = sector;
        Highlight();
        return sector;
    }

    private int? SectorAt(float x)
    {
        for (var i = 0; i < _sectors.Count; i++)
        {
            if (_sectors[i].AnchorLeft.AnchoredPosition.X < x && x < _sectors[i].AnchorRight.AnchoredPosition.X)
                return i;
        }

        return null;
    }

    private void Highlight()
    {
        for (var i = 0; i < _sectors.Count; i++)
            _sectors[i].Mask.Active = i == _sector;
    }
}
