using Quorrel.Games.Zintar.Runtime.Level;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The arrow at the screen's edge that points to a slime out of sight.</summary>
public interface LeaderPointerHandler
{
    void SetTransform(Node? transform);
}

public sealed class LeaderPointerHandlerImpl(LeaderPointerReferenceHolder holder, CameraReferenceHolder rig)
    : LeaderPointerHandler
{
    private Node? _follower;

    public void SetTransform(Node? transform) => _follower = transform;

    public void Place()
    {
        // The leader of the last ranking may have been eaten since, or gone with the last round.
        if (_follower is not { IsGone: false })
        {
            holder.Canvas.Enabled = false;
            return;
        }

        var leader = Project(_follower.Position);
        var reach = (holder.ParentRectTransform.Size - holder.RectTransform.Size) / 2;
        var inside = Vector2.Clamp(leader, -reach, reach);
        holder.RectTransform.AnchoredPosition = inside;
        holder.Canvas.Enabled = inside != leader;
        if (!holder.Canvas.Enabled)
            return;

        var way = (leader - inside).Normalized;
        holder.ArrowRotationRoot.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(way.Y, way.X));
    }

    // The projection mirrors whatever lies behind the camera.
    private Vector2 Project(Vector3 position)
    {
        var seen = rig.MainCamera.WorldToScreen(position);
        return holder.ParentRectTransform.ScreenToLocal(seen.Z < 0 ? -seen.Plane : seen.Plane);
    }
}
