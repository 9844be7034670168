/*
 * Checks the life of nodes and components: waking, sleeping, destruction, scene changes and moves
 * between parents. Spies write each hook they receive into one list, and the tests compare that
 * list as a whole, so a hook too many fails just as a missing one does. Destruction and scene
 * changes only take effect when the world is stepped, so nearly every test asks for a change,
 * steps, and then looks.
 */
namespace Dremmick.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// The test runner makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_is_created_once_and_runs_only_while_its_whole_branch_is_active()
    {
        // Four frames of a millisecond are too short for a fixed step, which would otherwise add
        // its own call to the list.
        using var world = new HeadlessWorld(new() { FramesPerSecond = 1000 });
        var parent = new Node("Parent") { Active = false };
        var spy = new Node("Child", parent).Add(new Spy(_calls));
        world.Step();
        Assert.Empty(_calls);

        parent.Active = true;
        world.Step();
        spy.Enabled = false;
        world.Step();
        spy.Enabled = true;
        world.Step();
        parent.Active = false;
        world.Step();

        Assert.Equal("create enable first tick late disable enable tick late disable", string.Join(' ', _calls));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        using var world = new HeadlessWorld();
        var parent = new Node("Parent");
        var spy = new Node("Child", parent).Add(new Spy(_calls));
        // This spy never wakes, so none of its hooks may run, yet it must be gone along with its
        // parent.
        var neverWoken = new Node("Hidden", parent) { Active = false }.Add(new Spy(_calls, "hidden "));

        parent.Destroy();
        parent.Destroy();
        spy.Node.Destroy();
        Assert.False(parent.IsGone);
        world.Step(2);

        Assert.Equal("create enable first tick late disable destroy", string.Join(' ', _calls));
        Assert.True(parent.IsGone && spy.Node.IsGone && spy.IsGone && neverWoken.IsGone);
        Assert.Empty(Scenes.Nodes());
    }

    [Fact]
    public void A_child_that_moves_while_it_wakes_leaves_no_sibling_asleep()
    {
        using var world = new HeadlessWorld();
        var screen = new Node("Screen") { Active = false };
        var banner = new Node("Banner", screen);
        // The banner changes the order of the screen's children while they are being woken one
        // after another. A plain walk by index could then pass over the button.
        banner.Add(new Script { Woken = banner.BringToFront });
        var button = new Node("Button", screen);

        screen.Active = true;

        Assert.True(button.IsActiveInScene);
    }

    [Fact]
    public void A_node_that_moves_while_it_is_destroyed_still_leaves_the_scene()
    {
        using var world = new HeadlessWorld();
        var effect = new Node("Effect");
        // The node moves to the top of the scene in the midst of its own destruction, and must not
        // be put back into the list of nodes by it.
        effect.Add(new Script { Dozing = () => effect.SetParent(null) });

        effect.Destroy();
        world.Step();
        // Keeping a node that is already gone must not bring it back either.
        Scenes.Keep(effect);

        Assert.Empty(Scenes.Nodes());
    }

    [Fact]
    public void A_scene_change_ends_the_old_nodes_before_the_new_wake_and_spares_kept_ones()
    {
        SceneDefinition Level(string name) => new(name, () => new Node(name).Add(new Spy(_calls, $"{name} ")));
        using var world = new HeadlessWorld(new() { Scenes = [Level("a"), Level("b")] });
        Scenes.Load(0);
        world.Step();
        // The node is made under the old scene's node, so it survives only if keeping it also
        // takes it out from there.
        Scenes.Keep(new Node("Kept", Scenes.Find("a")));
        Scenes.Loaded += scene => _calls.Add($"{scene.Name} loaded");

        Scenes.Load(1);
        world.Step();

        // Only the last five calls are compared, since the earlier ones belong to the life of the
        // first scene.
        Assert.Equal(["a disable", "a destroy", "b create", "b enable", "b loaded"], _calls[^5..]);
        Assert.Equal(["Kept", "b"], Scenes.Nodes().Select(node => node.Name));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        using var world = new HeadlessWorld();
        var parent = new Node("Parent");
        var child = new Node("Child", parent) { LocalPosition = Vector3.Forward };
        Assert.Equal(Vector3.Forward, child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (
            Vector3.Up,
            Quaternion.Euler(0, 90, 0),
            new Vector3(2)
        );
        child.SetParent(null);

        // The child's offset of 1 forward is doubled to 2, turned to the right by the 90 degrees
        // and raised by 1, which makes 2, 1, 0. Leaving the parent must keep that place, and the
        // turn and size as well.
        Near.Equal(new Vector3(2, 1, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }
}
