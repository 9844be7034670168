namespace Quorrel.Games.Zintar.Runtime.Shop;

/// <summary>Takes a still picture with a camera.</summary>
public interface RenderTextureCreator
{
    /// <summary>The caller disposes the texture.</summary>
    RenderTexture GetRenderTexture(Camera camera, int width, int height);
}

public sealed class RenderTextureCreatorImpl : RenderTextureCreator
{
    public RenderTexture GetRenderTexture(Camera camera, int width, int height)
    {
        var texture = new RenderTexture(width, height) { Name = "RenderCamToRenderTexture" };
        camera.Target = texture;
        camera.Render();
        camera.Target = null;
        return texture;
    }
}
