/*
 * Sets the scrolled content's height from the number of nodes on a tab's page, so the tiles must
 * have been spawned before.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Makes the shop scroll as far as a tab's tiles reach, starting from the top.</summary>
public interface SkinShopContentSizeSetter
{
    void SetSize(SkinShopTabReferenceHolder tab);
}

public sealed class SkinShopContentSizeSetterImpl(UiReferenceHolder ui) : SkinShopContentSizeSetter
{
    private const float RoomBelow = 200;

    private readonly SkinShopReferenceHolder _holder = ui.SkinShopReferenceHolder;

    public void SetSize(SkinShopTabReferenceHolder tab)
    {
        var grid = tab.ItemParent;
        // The cast keeps a part-filled last row: 10 tiles in 3 columns give 4 rows, where integer
        // division would give 3.
        var rows = MathF.Ceiling((float)grid.Node.Children.Count / grid.Columns);
        _holder.Content.Size = _holder.Content.Size with { Y = (grid.CellSize.Y + grid.Spacing.Y) * rows + RoomBelow };
        _holder.ScrollRect.VerticalPosition = 1;
    }
}
