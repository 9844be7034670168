using Silk.NET.OpenGL;

namespace Dremmick.Desktop;

/// <summary>Draws what a camera sees of the stage.</summary>
internal sealed class StagePainter(Gpu gpu)
{
    // What lies on the ground is moved this share of the way to the eye: no move on screen, but clear of the ground
    // in depth at every distance.
    private const float GroundClearance = 0.003f;

    // The highlight stays up and to the left of the viewer, so that things shine from wherever they are seen.
    private static readonly Vector3 GlintSide = new Vector3(-0.55f, 0.7f, -0.45f).Normalized;
    private static readonly Vector3 DefaultToSun = new Vector3(-0.4f, 0.85f, -0.35f).Normalized;

    private readonly Dictionary<Finish, Shader> _shaders = [];
    private readonly ShotList _list = new(gpu);

    /// <summary>What sets one build of the surface shader apart from the next.</summary>
    private readonly record struct Finish(
        Shading Shading,
        bool Textured,
        bool Transparent,
        bool Fogged,
        bool BlendShapes,
        bool Ball
    );

    public void Paint(Stage stage, Camera camera)
    {
        _list.Gather(stage, camera);
        gpu.Clear(
            camera.Target is null ? camera.Background.WithAlpha(1) : camera.Background,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit
        );
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.FrontFace(camera.Target is null ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        Shader? shader = null;
        foreach (ref readonly var shot in _list.Shots)
        {
            var next = ShaderFor(shot, stage);
            if (next != shader)
                SetScene(shader = next, stage, camera);
            Draw(shot, next);
            if (shot.Pass == Pass.Backdrop)
                HandOver();
        }

        HandOver();
        SmoothByAlpha(false);
        gpu.Gl.DepthMask(true);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    /// <summary>The one place where the game's left-handed space, with depth from 0 to 1, becomes OpenGL's.</summary>
    /// <remarks>A texture keeps its top row first, so a camera draws into it upside down.</remarks>
    private static Matrix4x4 WorldToClip(Camera camera) =>
        camera.View
        * camera.Projection
        * Matrix4x4.CreateScale(1, camera.Target is null ? 1 : -1, 2)
        * Matrix4x4.CreateTranslation(0, 0, -1);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static void SetScene(Shader shader, Stage stage, Camera camera)
    {
        var sun = stage.SunFor(camera);
        shader.Use();
        shader.Set("worldToClip", WorldToClip(camera));
        shader.Set("eye", camera.Node.Position);
        shader.Set("cameraUp", camera.Node.Rotation.Turn(Vector3.Up));
        shader.Set("toGlint", camera.Node.Rotation.Turn(GlintSide));
        shader.Set("toSun", -sun?.Node.Forward ?? DefaultToSun);
        shader.Set("sunColor", Rgb(sun?.Color ?? Color.White));
        shader.Set("ambient", stage.AmbientIntensity);
        shader.Set("fogColor", Rgb(stage.Fog.Color));
        shader.Set("fogRange", new Vector2(stage.Fog.Start, stage.Fog.End));
    }

    private void Draw(in Shot shot, Shader shader)
    {
        var material = shot.Material;
        gpu.Switch(EnableCap.Blend, material.Transparent);
        gpu.Switch(EnableCap.CullFace, !material.Transparent);
        SmoothByAlpha(shot.Mesh.IsBall);
        gpu.Gl.DepthMask(!material.Transparent);
        if (material.Texture is { } texture)
            gpu.Textures[texture].Bind();

        shader.Set("color", material.Color);
        shader.Set("gloss", material.Gloss);
        shader.Set("tiling", material.Tiling);
        shader.Set("blendShares", shot.BlendShares);
        shader.Set("pullToEye", shot.Pass is Pass.Shadows or Pass.OnGround ? GroundClearance : 0);
        if (shot.Kept is null)
            gpu.Instances.Fill(_list.InstancesOf(shot), BufferUsageARB.StreamDraw);
        gpu.Meshes[shot.Mesh].Draw(shot.Kept ?? gpu.Instances);
    }

    // Unlike blending, this needs no order: each sample is either wholly the ball's or left alone.
    private void SmoothByAlpha(bool on)
    {
        gpu.Switch(EnableCap.SampleAlphaToCoverage, on);
        gpu.Switch(EnableCap.SampleAlphaToOne, on);
    }

    // A software renderer fills pixels on its other threads only once it is told to. Telling it early lets that
    // overlap with the vertices and the labels that follow.
    private void HandOver()
    {
        if (gpu.IsSoftware)
            gpu.Gl.Flush();
    }

    private Shader ShaderFor(in Shot shot, Stage stage)
    {
        var (material, blended) = (shot.Material, shot.Mesh.BlendShapes.Count > 0);
        var fogged = stage.FogEnabled && stage.Fog.End > stage.Fog.Start && !material.IgnoresFog;
        var finish = new Finish(
            material.Shading,
            material.Texture is not null,
            material.Transparent,
            fogged,
            blended,
            shot.Mesh.IsBall
        );
        if (!_shaders.TryGetValue(finish, out var shader))
            _shaders[finish] = shader = new Shader(gpu.Gl, "surface", Switches(finish));
        return shader;
    }

    private static IEnumerable<string> Switches(Finish finish)
    {
        yield return finish.Shading.ToString().ToUpperInvariant();
        if (finish.Textured)
            yield return "TEXTURED";
        if (finish.Transparent)
            yield return "TRANSPARENT";
        if (finish.Fogged)
            yield return "FOGGED";
        if (finish.BlendShapes)
            yield return "BLEND_SHAPES";
        if (finish.Ball)
            yield return "BALL";
    }
}
