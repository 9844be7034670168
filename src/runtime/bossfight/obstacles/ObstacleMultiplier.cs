using System.Globalization;

namespace Quorrel.Games.Zintar.Runtime.BossFight.Runner;

/// <summary>A gate that adds to the score of the slime that goes through it, or takes from it.</summary>
public sealed class ObstacleMultiplier(MultiplierReferenceHolderComponent holder)
    : ObstacleBase<MultiplierReferenceHolderComponent>(holder)
{
    private float _currentScore;

    public delegate ObstacleMultiplier Factory(MultiplierReferenceHolderComponent holder);

    public override float ImpactValue => _currentScore;

    public override void Activate()
    {
        Holder.Walls.SetActive(true);
        base.Activate();
        ChangeScore(
            ActionType switch
            {
                RunnerObstacleColliderAction.MultiplierAdd => Holder.Collider.Value,
                RunnerObstacleColliderAction.MultiplierRemove => -Holder.Collider.Value,
                _ => 0,
            }
        );
    }

    public void ChangeScore(float value)
    {
        _currentScore = value;
        Holder.ValueText.Text = value.Rounded.ToString(CultureInfo.InvariantCulture);
    }

    public override void React()
    {
        Holder.Node.Active = false;
        Holder.HiddenWhenTaken?.SetActive(false);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Holder.Walls.SetActive(false);
    }
}

/// <summary>A text that stands in the world, not on a canvas.</summary>
public interface WorldText
{
    string Text { get; set; }
}

public sealed class MultiplierReferenceHolderComponent : AbstractObstacleReferenceHolderComponent
{
    public Node Transform => Node;

    /// <summary>The gate's frame, which stays when the gate is taken.</summary>
    public required IReadOnlyList<Node> Walls { get; init; }

    public IReadOnlyList<Node>? HiddenWhenTaken { get; init; }
    public required WorldText ValueText { get; init; }
}
