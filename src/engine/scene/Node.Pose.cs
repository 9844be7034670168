namespace Dremmick.Engine;

// Where a node is: x right, y up, z forward, and a positive turn about y takes +z to +x.
public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _stale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Exact unless a turned node sits under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_stale)
                Recompute();
            return ref _toWorld;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    /// <summary>A node scaled to nothing has no inside, so every point maps to its origin.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(point, toLocal) : Vector3.Zero;

    /// <summary>Drops the cached pose of the whole branch. A stale node's descendants are stale already.</summary>
    protected void Moved()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var component in _components)
            component.OnMoved();
        foreach (var child in _children)
            child.Moved();
    }

    private protected void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Moved();
    }

    private void Recompute()
    {
        _toWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _toWorld.Translation = LocalPosition;
        if (Parent is not null)
            _toWorld *= Parent.ToWorld;
        _stale = false;
    }
}
