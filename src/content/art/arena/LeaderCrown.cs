namespace Dremmick.Content;

/// <summary>The leader's crown. Whenever it appears it settles on top of whatever the slime is wearing.</summary>
public sealed class LeaderCrown : Component
{
    /// <summary>Only what stands this near the middle of the head is in the crown's way.</summary>
    private const float Footprint = 0.1f;

    /// <summary>Above this, it is a point that the crown can sit around.</summary>
    private const float HighestSeat = 1.15f;

    private const float Sink = 0.035f;

    private static readonly Mesh Mesh = Hats.Crown(Palette.Gold, Paints.Red).Matte(0.3f).ToMesh();
    private static readonly Material Gold = Finishes.Jelly(Palette.Gold);

    /// <summary>Makes the crown, switched off.</summary>
    public static Node AddTo(Node slime)
    {
        var crown = slime.AddModel("Crown", Mesh, Gold);
        crown.Active = false;
        crown.LocalRotation = Quaternion.Euler(-10, 0, 0);
        crown.Add<LeaderCrown>();
        return crown;
    }

    protected override void OnEnable() =>
        Node.LocalPosition = new Vector3(0, Math.Min(TopOfSkin(Node.Parent!), HighestSeat) - Sink, -Sink);

    private static float TopOfSkin(Node node)
    {
        var top = Dome.Height;
        if (node.Get<MeshView>()?.Mesh is { BlendShapes.Count: > 0 } skin)
        {
            foreach (var vertex in skin.Vertices)
            {
                if (vertex.Position.Ground.Length() < Footprint)
                    top = Math.Max(top, vertex.Position.Y);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                top = Math.Max(top, TopOfSkin(node.Children[i]));
        }

        return top;
    }
}
