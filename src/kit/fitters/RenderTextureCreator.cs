namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Photographs what a camera sees.</summary>
public interface RenderTextureCreator
{
    /// <summary>The caller disposes the texture.</summary>
    /// <param name="depth">The bits of depth wanted. The renderer gives every picture its one kind of depth buffer.</param>
    RenderTexture GetRenderTexture(Camera camera, int width, int height, int depth);
}

/// <summary>Leaves the camera without a target.</summary>
public sealed class RenderTextureCreatorImpl : RenderTextureCreator
{
    public RenderTexture GetRenderTexture(Camera camera, int width, int height, int depth)
    {
        var texture = new RenderTexture(width, height) { Name = "RenderCamToRenderTexture" };
        camera.Target = texture;
        camera.Render();
        camera.Target = null;
        return texture;
    }
}
