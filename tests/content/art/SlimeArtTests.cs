/*
 * Checks the mesh of each skin against limits and plays one skin's bite in a headless world. The
 * first test loads the meshes from a catalogue that AddSkins fills. The second drives the Animator
 * and reads the blend weights on the view.
 */
using Dremmick.Content;

namespace Dremmick.Tests;

public sealed class SlimeArtTests
{
    private const int MostTriangles = 2500;

    [Fact]
    public void Every_skin_builds_with_four_working_poses_within_the_triangle_budget()
    {
        using var game = new HeadlessWorld(new() { Resources = new ResourceCatalog().AddSkins() });

        Assert.Equal(Enumerable.Range(0, 49), Skins.All.Select(skin => skin.Id));
        Assert.All(
            Skins.All.Select(skin => Resources.Load<Mesh>(skin.MeshPath)!),
            mesh =>
            {
                Assert.InRange(mesh.Indices.Length / 3, 1, MostTriangles);
                Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
                Assert.Equal(Enum.GetValues<SlimePose>().Length, mesh.BlendShapes.Count);
                // Only the farthest offset of a pose is measured, so vertices that stay still are
                // allowed.
                Assert.All(mesh.BlendShapes, pose => Assert.InRange(pose.Offsets.Max(by => by.Length()), 0.05f, 0.6f));
            }
        );
    }

    [Fact]
    public void A_slime_returns_to_idling_after_a_bite_and_keeps_its_lean()
    {
        using var game = new HeadlessWorld();
        var view = Skins.All[0].AddTo(new Node("Slime"));
        var animator = view.Node.Get<Animator>()!;
        view.SetBlendWeight((int)SlimePose.Left, 40);

        animator.CrossFade("Bite", 0.01f);
        // Without this wait, the zero weight at the end could come from a bite that never showed.
        game.RunUntil(() => view.GetBlendWeight((int)SlimePose.Bite) > 90);
        game.RunUntil(() => animator.State == "Idle");

        Assert.Equal(0, view.GetBlendWeight((int)SlimePose.Bite));
        Assert.Equal(40, view.GetBlendWeight((int)SlimePose.Left));
    }
}
