/*
 * Loads a skin's small picture, cuts two copies from it and puts them on the holder's three
 * images. One cancellation source covers the load and the delayed clearing, so a new Show drops
 * whatever was pending.
 */
namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>The skin on the progress panel and in its reveal, from copies that are kept only while it shows.</summary>
internal sealed class SkinProgressImages(SkinUnlockHolder holder, SkinsTexturesController textures)
{
    // Long enough for the reward screen to have faded out.
    private const float SecondsKept = 1;

    private CancellationTokenSource _showing = new();
    private SkinCutouts? _cutouts;

    public void Show(int skinId)
    {
        Clear();
        MakeAsync(skinId, _showing.Token).Forget();
    }

    public void ClearSoon() => ClearSoonAsync(_showing.Token).Forget();

    public void Clear()
    {
        _showing.Cancel();
        // A cancelled source stays cancelled, so the next load or wait needs a new one.
        _showing = new();
        Set(null);
    }

    private async Task MakeAsync(int skinId, CancellationToken cancellation)
    {
        try
        {
            if (await textures.GetSmallAsync(skinId).OrNothing(cancellation) is { } picture)
                Set(new SkinCutouts(picture));
        }
        finally
        {
            // Runs after failure and cancellation too, since each get needs its release. The
            // cutouts are copies and outlast it.
            textures.ReleaseSmall(skinId);
        }
    }

    private async Task ClearSoonAsync(CancellationToken cancellation)
    {
        await Wait.Seconds(SecondsKept, cancellation);
        Clear();
    }

    private void Set(SkinCutouts? cutouts)
    {
        Set(holder.OutlineImage, cutouts?.Silhouette);
        Set(holder.SkinImage, cutouts?.Coloured);
        Set(holder.RewardImage, cutouts?.Coloured);
        holder.OutlineImage.Color = Color.Black;
        // Disposed only once the images have let go, because the old sprites draw from what this
        // frees.
        _cutouts?.Dispose();
        _cutouts = cutouts;
    }

    private static void Set(Image image, Sprite? sprite) =>
        (image.Sprite, image.Node.Active) = (sprite, sprite is not null);
}
