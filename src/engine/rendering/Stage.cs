namespace Dremmick.Engine;

/// <summary>A light from far away, shining along its node's forward direction.</summary>
public sealed class Sunlight : Component
{
    public Color Color { get; init; } = Color.White;

    protected override void OnEnable() => World.Current.Stage.Lights.Add(this);

    protected override void OnDisable() => World.Current.Stage.Lights.Remove(this);
}

/// <summary>Haze that begins at one distance from the camera and hides everything from another.</summary>
public readonly record struct Fog(Color Color, float Start, float End);

/// <summary>Everything that a renderer needs to draw the world, and the test of what the cameras see.</summary>
public sealed class Stage
{
    public Roster<Camera> Cameras { get; } = new();
    public Roster<Sunlight> Lights { get; } = new();

    /// <summary>The views that are drawn one by one; the instanced ones are in <see cref="Batches"/>.</summary>
    public Roster<MeshView> Meshes { get; } = new();

    public InstanceBatches Batches { get; } = new();
    public Roster<ParticleView> Particles { get; } = new();

    public bool FogEnabled { get; set; }
    public Fog Fog { get; set; }
    public float AmbientIntensity { get; set; } = 1;
    public Color ShadowColor { get; set; } = new(0.17f, 0.13f, 0.33f, 0.3f);

    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in Cameras)
            {
                if (camera.Target is null)
                    return camera;
            }

            return null;
        }
    }

    internal Roster<MeshView> Watched { get; } = new();

    /// <summary>Of the lights on layers that the camera draws, the one that was switched on last.</summary>
    public Sunlight? SunFor(Camera camera)
    {
        Sunlight? sun = null;
        foreach (var light in Lights)
        {
            if (camera.Draws(light.Node))
                sun = light;
        }

        return sun;
    }

    /// <summary>The last word before drawing, once everything has moved.</summary>
    internal void Settle()
    {
        UpdateVisibility();
        Batches.Update();
    }

    private void UpdateVisibility()
    {
        if (MainCamera is not { } camera)
            return;

        var frustum = camera.Frustum;
        foreach (var view in Watched)
        {
            if (view.IsGone)
                Watched.Remove(view);
            else
                view.SetVisible(view.IsRunning && camera.Draws(view.Node) && frustum.Touches(view.WorldBounds));
        }
    }
}
