/*
 * Checks that a slime's label follows its head on the screen, hides when the head is out of view,
 * and passes to another slime once its handle is removed. The head is a child of the camera, so
 * its local position alone decides where it appears, and ten units straight ahead is the centre.
 */
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class SlimeLabelTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();
    private readonly SlimesInfoScreenController _labels;
    private readonly Node _head;

    public SlimeLabelTests()
    {
        _labels = _game.Resolve<ScreenController>().Show<SlimesInfoScreenController>();
        _head = new Node("Head", Camera.Main!.Node) { LocalPosition = new(0, 0, 10) };
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first case is far to the side of the view and the second is behind the camera.
    /// </summary>
    [Theory]
    [InlineData(100, 10)]
    [InlineData(0, -10)]
    public void A_label_hides_out_of_view_and_comes_back_up_to_date(float aside, float ahead)
    {
        var handle = Wear("Blob");
        _head.LocalPosition = new(aside, 0, ahead);
        _game.Step();
        handle.SetScore(12);
        Assert.False(_game.IsShown("Blob"));

        _head.LocalPosition = new(0, 0, 10);
        _game.Run(0.5f);

        Assert.Equal("Lv 12", _game.TextOf("Blob/Score"));
        Assert.InRange(Vector2.Distance(_game.Screen.Find("Blob").Position.Plane, Display.Area.Centre), 0, 1);
    }

    [Fact]
    public void A_removed_handle_cannot_write_into_the_label_that_another_slime_now_wears()
    {
        var dead = Wear("Dead");
        var label = _game.Screen.Find("Dead");
        // The step after the removal lets the label go, so that the next slime to ask for one gets
        // the same node.
        dead.Remove();
        _game.Step();
        Wear("<sprite=0>");
        // The size is read after the new slime has set its scale, so any later change could come
        // only from the old handle.
        var size = label.Size;

        dead.SetName("Ghost");
        dead.SetScore(99);
        dead.SetScale(3);

        Assert.Equal(["<sprite=0>", "Lv 1"], label.GetInBranch<Label>().Select(text => text.Text));
        Assert.True(label.GetInBranch<Label>().First().IsLiteral);
        Assert.Equal(size, label.Size);
    }

    private UiPlayerInfoHandle Wear(string name)
    {
        var handle = _labels.SetPlayerInfo(_head);
        handle.SetName(name);
        handle.SetScore(1);
        handle.SetScale(1);
        return handle;
    }
}
