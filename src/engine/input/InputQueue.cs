namespace Dremmick.Engine;

public enum InputKind
{
    Press,
    Move,
    Release,

    /// <summary>The press ends without being a tap.</summary>
    Cancel,
    Scroll,
    Text,
    Key,
}

/// <summary>The keys that a text field understands.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}

public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    float Notches = 0,
    string Text = "",
    EditKey Key = default
);

/// <summary>What the player did since the last frame, in order. Positions are on the <see cref="Display"/>.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = [];

    public void Press(Vector2 position) => _events.Enqueue(new(InputKind.Press, position));

    public void Move(Vector2 position) => _events.Enqueue(new(InputKind.Move, position));

    public void Release(Vector2 position) => _events.Enqueue(new(InputKind.Release, position));

    public void CancelPress() => _events.Enqueue(new(InputKind.Cancel));

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Scroll(Vector2 position, float notches) => _events.Enqueue(new(InputKind.Scroll, position, notches));

    public void Type(string text) => _events.Enqueue(new(InputKind.Text, Text: text));

    public void PressKey(EditKey key) => _events.Enqueue(new(InputKind.Key, Key: key));

    internal bool TryTake(out InputEvent next) => _events.TryDequeue(out next);
}
