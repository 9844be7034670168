/*
 * Checks when triggers report that something enters or leaves them. Each test places colliders in
 * a headless world, runs it for a moment, changes something between two runs and compares the
 * lines that a listener on a node wrote down. The lists are compared whole, so a contact reported
 * twice, too late or in the wrong order fails as well.
 */
using static Dremmick.Tests.PhysicsProps;

namespace Dremmick.Tests;

public sealed class TriggerTests
{
    [Fact]
    public void The_fastest_body_skips_no_trigger_and_touches_none_beside_its_path()
    {
        using var world = new HeadlessWorld();
        // The ball's centre is at a height of 0.5 and the crumb's at 0.1, and they touch within
        // 0.6. With 0.3 to the side they are 0.5 apart and meet; with 0.6 they are 0.72 apart and
        // do not.
        Crumb("Crumb", x: 0.3f, z: 11.3f);
        Crumb("Beside", x: 0.6f, z: 20);
        Box("Gate", Vector3.Forward * 33, new Vector3(30, 3, 0.01f), trigger: true);
        var ear = Ball("Ball", velocity: Vector3.Forward * 160).Node.Add<ContactEar>();

        // At 160 units per second the ball can be before the gate in one frame and behind it in
        // the next, so the path between has to be searched, and entries and exits reported in its
        // order.
        world.Run(0.5f);

        Assert.Equal(["enter Crumb", "leave Crumb", "enter Gate", "leave Gate"], ear.Heard);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(120)]
    [InlineData(400)]
    public void A_trigger_that_grows_with_its_node_meets_each_crumb_in_reach_once(float reach)
    {
        using var world = new HeadlessWorld();
        var crumbs = Enumerable.Range(-60, 120).Select(i => Crumb("Crumb", i * 7.3f, i * 2)).ToList();
        var magnet = Ball("Magnet").Node;
        // Leaves only the trigger to be heard, whose radius of 1 becomes the reach through the
        // node's scale.
        magnet.Get<SphereCollider>()!.Enabled = false;
        magnet.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var ear = magnet.Add<ContactEar>();
        world.Run(0.1f);

        magnet.LocalScale = new Vector3(reach);
        world.Run(0.1f);

        // The crumbs lie about 7.57 apart, so for 120 the last within reach is at 113.5 and the
        // next at 121.1, and a crumb's own radius of 0.1 never decides. The one in the middle was
        // met at scale 1 and must not be heard again.
        Assert.Equal(crumbs.Count(crumb => crumb.Node.Position.Length() < reach), ear.Heard.Count);
    }

    [Fact]
    public void A_child_trigger_is_heard_on_its_own_node_and_on_the_body_and_meets_only_paired_layers()
    {
        using var world = new HeadlessWorld();
        const int detectors = 5;
        // Pairs each of the two layers only with itself. The detectors reach 2 and the other ball
        // is 1.5 away, so without this they would also hear the balls.
        Physics.Layers = new LayerMatrix((0, 0), (detectors, detectors));
        Node Detector(string name, Body body) =>
            new Node(name, body.Node) { Layer = detectors }
                .Add(new SphereCollider { Radius = 2, IsTrigger = true })
                .Node;

        var ball = Ball("Ball");
        var (root, child) = (ball.Node.Add<ContactEar>(), Detector("Own", ball).Add<ContactEar>());
        Detector("Theirs", Ball("Other", x: 1.5f));

        world.Run(0.1f);

        Assert.Equal(["enter Theirs"], root.Heard);
        Assert.Equal(["enter Theirs"], child.Heard);
    }

    [Fact]
    public void Switching_a_collider_on_inside_another_is_an_entry()
    {
        using var world = new HeadlessWorld();
        var crumb = Crumb("Crumb");
        var ear = Ball("Ball").Node.Add<ContactEar>();
        world.Run(0.1f);

        // No step runs between off and on, yet the switch must be heard as an exit and a new
        // entry.
        crumb.Enabled = false;
        crumb.Enabled = true;
        world.Run(0.1f);

        Assert.Equal(["enter Crumb", "leave Crumb", "enter Crumb"], ear.Heard);
    }

    [Fact]
    public void A_swinging_box_meets_a_resting_body()
    {
        using var world = new HeadlessWorld();
        var pivot = new Node("Pivot");
        // The box hangs from 3.5 to 6.5 above the pivot. Turned by -90 degrees it reaches from 3.5
        // to 6.5 along X and overlaps the ball, which begins at 6; at -45 its end gets to about 5
        // at most.
        new Node("Hammer", pivot).Add(
            new BoxCollider
            {
                Centre = Vector3.Up * 5,
                Size = new(1, 3, 1),
                IsTrigger = true,
            }
        );
        var ear = Ball("Ball", x: 6.5f).Node.Add<ContactEar>();
        world.Run(0.1f);
        Assert.Empty(ear.Heard);

        pivot.LocalRotation = Quaternion.Euler(0, 0, -90);
        world.Run(0.1f);
        pivot.LocalRotation = Quaternion.Euler(0, 0, -45);
        world.Run(0.1f);

        Assert.Equal(["enter Hammer", "leave Hammer"], ear.Heard);
    }

    [Theory]
    [InlineData("switch off")]
    [InlineData("hide and destroy")]
    [InlineData("change layer")]
    public void What_one_listener_takes_out_of_play_is_not_met_by_the_next(string way)
    {
        using var world = new HeadlessWorld();
        Physics.Layers = new LayerMatrix((0, 0));
        // Runs inside the first listener's call, while the second ball overlaps the crumb as well.
        // Layer 1 is in no pair, so moving the crumb there ends its contacts just as switching it
        // off does.
        void Take(Collider crumb)
        {
            crumb.Enabled = way != "switch off";
            crumb.Node.Layer = way == "change layer" ? 1 : 0;
            crumb.Node.Active = way != "hide and destroy";
            if (!crumb.Node.Active)
                crumb.Node.Destroy();
        }

        // A radius of 2 covers both balls at once, while they stand 2 apart and do not touch each
        // other.
        Crumb("Crumb").Radius = 2;
        var first = Ball("First", x: -1).Node.Add(new ContactEar { OnEntry = Take });
        var second = Ball("Second", x: 1).Node.Add(new ContactEar { OnEntry = Take });

        world.Run(0.1f);

        Assert.Equal(["enter Crumb", "leave Crumb"], first.Heard);
        Assert.Empty(second.Heard);
    }
}
