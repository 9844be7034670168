namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Keeps the first "SDK" object across scenes, and does away with any later one.</summary>
public sealed class DontDestroySDKObject : Component
{
    public const string ObjectName = "SDK";

    protected override void OnCreate()
    {
        var survivor = World.Current.Shared<Survivor>();
        if (survivor.Instance is { IsGone: false })
        {
            // Destruction waits for the end of the frame, by when its bootstrap would have run.
            Node.Active = false;
            Node.Destroy();
            return;
        }

        survivor.Instance = this;
        Scenes.Keep(Node);
    }

    private sealed class Survivor
    {
        public DontDestroySDKObject? Instance { get; set; }
    }
}
