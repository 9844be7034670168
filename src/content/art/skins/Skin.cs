using Quorrel.Games.Zintar.Runtime;

namespace Dremmick.Content;

/// <summary>The slime mesh's blend shapes, in their order.</summary>
public enum SlimePose
{
    Bite,
    Blink,
    Left,
    Right,
}

/// <summary>One look of a slime: a colour, a face and the pieces that it wears.</summary>
/// <param name="Figure">Reshapes the body together with everything on it.</param>
public sealed record Skin(
    int Id,
    string Name,
    Color Color,
    Face Face,
    Func<Shape[]> Pieces,
    Func<Vector3, Vector3>? Figure = null
)
{
    private const float FullLean = 0.26f;
    private const float ShadowRadius = 0.55f;

    private Mesh? _mesh;

    /// <summary>Shared by every world: copy it before changing it.</summary>
    public Material Material { get; } = Finishes.Jelly(Color);

    /// <summary>Where the resources keep its mesh.</summary>
    public string MeshPath { get; } = $"Skins/{Name}";

    /// <summary>Makes an idling child that looks like this skin, except that its mesh is still to be loaded.</summary>
    public MeshView AddTo(Node parent)
    {
        var node = new Node(Name, parent) { Layer = parent.Layer };
        var view = node.Add(new MeshView { Material = Material, Shadow = ShadowRadius });
        node.Add(new Animator { Controller = SlimeMotion.Controller });
        return view;
    }

    /// <summary>Makes such a child switched off. It has its mesh loaded only while it is worn.</summary>
    public SkinnedMeshComponent AddToWardrobe(Node parent)
    {
        var view = AddTo(parent);
        view.Node.Active = false;
        view.Node.Add(new IdHolderComponent { Id = Id });
        return view.Node.Add(new SkinnedMeshComponent { PathToModel = MeshPath, SkinnedMeshRenderer = view });
    }

    /// <summary>Modelling takes many times the memory that a mesh does, so each skin is modelled only once.</summary>
    public Mesh LoadMesh() => LazyInitializer.EnsureInitialized(ref _mesh, BuildMesh);

    public Mesh BuildMesh()
    {
        var slime = Figured(Shape.Join([Face.Draw(), Dome.Bare, .. Pieces()]));
        var (biting, blinking) = (Figured(Face.Draw(biting: true)), Figured(Face.Draw(blinking: true)));
        return slime.ToMesh(
            Pose(slime, biting, Lunge),
            Pose(slime, blinking, at => at),
            Pose(slime, Shape.Nothing, at => Lean(at, -FullLean)),
            Pose(slime, Shape.Nothing, at => Lean(at, FullLean))
        );
    }

    // The face comes first in the mesh, so another expression replaces its leading vertices.
    private static BlendShape Pose(Shape slime, Shape face, Func<Vector3, Vector3> bend)
    {
        var offsets = new Vector3[slime.Vertices.Length];
        for (var i = 0; i < offsets.Length; i++)
            offsets[i] =
                bend((i < face.Vertices.Length ? face : slime).Vertices[i].Position) - slime.Vertices[i].Position;
        return new BlendShape(offsets);
    }

    // Rears up and juts the jaw out, which also turns the open mouth towards the camera above.
    private static Vector3 Lunge(Vector3 at) =>
        new(at.X * 0.95f, at.Y * (1.1f + 0.3f * at.Z), at.Z * 1.08f + 0.1f * at.Y);

    private static Vector3 Lean(Vector3 at, float lean) =>
        at + new Vector3(lean * at.Y * (0.7f + 0.3f * at.Y), -0.6f * lean * at.X * at.Y, 0);

    private Shape Figured(Shape shape) => Figure is null ? shape : shape.Warped(Figure);
}
