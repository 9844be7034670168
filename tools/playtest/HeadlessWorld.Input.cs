/*
 * Turns taps, drags and typing into input for the world. Each single gesture goes through
 * StepAfter, which gives the input first and then runs one frame, so a press and its release fall
 * in different frames.
 */
namespace Dremmick.Playtest;

// Playing by hand: each gesture runs the frames that it takes.
public partial class HeadlessWorld
{
    public ScreenDriver Screen => field ??= new ScreenDriver(World);

    public bool IsShown(string name) => Screen.IsShown(name);

    public string TextOf(string name) => Screen.TextOf(name);

    public virtual void Tap(string name) => StepAfter(() => Screen.Tap(name));

    public void Tap(Vector2 point) => StepAfter(() => Screen.Tap(point));

    public void Press(Vector2 point) => StepAfter(() => World.Input.Press(point));

    public void Move(Vector2 point) => StepAfter(() => World.Input.Move(point));

    public void Release() => StepAfter(() => World.Input.Release(World.Canvases.Pointer.Position));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        // Starts at 1 because Press has covered the starting point, and ends exactly on the
        // target: ten frames move by tenths, twelve frames with press and release.
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Type(string text) => StepAfter(() => World.Input.Type(text));

    public void PressKey(EditKey key) => StepAfter(() => World.Input.PressKey(key));

    private void StepAfter(Action input)
    {
        input();
        Step();
    }
}
