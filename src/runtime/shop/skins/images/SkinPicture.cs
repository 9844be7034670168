namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>An image on a screen that shows one skin at a time, and holds one use of its picture meanwhile.</summary>
public sealed class SkinPicture
{
    private readonly Image _image;
    private readonly Func<int, Task<RenderTexture>> _get;
    private readonly Action<int> _release;
    private (int Id, CancellationTokenSource Waiting)? _held;

    private SkinPicture(Image image, Func<int, Task<RenderTexture>> get, Action<int> release) =>
        (_image, _get, _release) = (image, get, release);

    public static SkinPicture Big(Image image, SkinsTexturesController textures) =>
        new(image, textures.GetBigAsync, textures.ReleaseBig);

    public static SkinPicture Small(Image image, SkinsTexturesController textures) =>
        new(image, textures.GetSmallAsync, textures.ReleaseSmall);

    /// <summary>Hides the image until the picture arrives. If it never does, the image stays hidden.</summary>
    public void Show(int id)
    {
        if (_held?.Id == id)
            return;

        Release();
        if (id < 0)
            return;

        var waiting = new CancellationTokenSource();
        _held = (id, waiting);
        SetImageAsync(id, waiting.Token).Forget();
    }

    /// <summary>Empties the image and gives the picture back, if it holds one.</summary>
    public void Release()
    {
        _image.Node.Active = false;
        _image.Texture = null;
        if (_held is not var (id, waiting))
            return;

        _held = null;
        waiting.Cancel();
        _release(id);
    }

    private async Task SetImageAsync(int id, CancellationToken cancellation)
    {
        if (await _get(id).OrNothing(cancellation) is not { } picture)
            return;

        _image.Texture = picture;
        _image.Node.Active = true;
    }
}

internal static class PictureLoads
{
    /// <summary>Nothing if the load failed or the caller has lost interest: a screen works without its pictures.</summary>
    public static async Task<RenderTexture?> OrNothing(this Task<RenderTexture> load, CancellationToken cancellation)
    {
        try
        {
            var picture = await load;
            return cancellation.IsCancellationRequested ? null : picture;
        }
        catch (Exception failure) when (failure is OperationCanceledException or IOException)
        {
            return null;
        }
    }
}
