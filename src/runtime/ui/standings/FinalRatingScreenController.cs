namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>How one slime finished the round: its highest score, and the coins that this earns.</summary>
public readonly record struct RatingSlimeInfo(string Name, bool IsPlayer, int Reward, int Score);

/// <summary>The standings at the end of a round.</summary>
public interface FinalRatingScreenController : Screen, Initializable, IDisposable
{
    event Action? CloseRequest;

    /// <summary>Once for each showing.</summary>
    /// <param name="rating">Best first, with the player among them.</param>
    void DisplayRating(IReadOnlyList<RatingSlimeInfo> rating);
}

public sealed class FinalRatingScreenControllerImpl(UiReferenceHolder ui, StringCreator strings)
    : AnimatedScreen<FinalRatingScreenReferenceHolder>(ui.FinalRatingScreenReferenceHolder),
        FinalRatingScreenController
{
    public const int MostRows = 7;

    private readonly List<Node> _items = new(MostRows);

    public event Action? CloseRequest;

    public override void Show()
    {
        base.Show();
        Holder.CloseButton.SetListener(() => CloseRequest?.Invoke());
    }

    public override void Hide()
    {
        base.Hide();
        Holder.CloseButton.RemoveAllListeners();
    }

    public void DisplayRating(IReadOnlyList<RatingSlimeInfo> rating)
    {
        if (rating.Count == 0)
            return;

        var player = rating.TakeWhile(slime => !slime.IsPlayer).Count();
        Holder.PlaceText.Text = strings.ToPlace(player + 1);
        Holder.ScoreText.Text = strings.IntToComaSeparated(rating[player].Score);

        // A player who finished below the table takes its last row.
        var lastRow = Math.Min(rating.Count, MostRows) - 1;
        for (var i = 0; i <= lastRow; i++)
        {
            var index = i == lastRow ? Math.Max(i, player) : i;
            AddRow(rating[index], index);
        }
    }

    protected override void OnHidden()
    {
        foreach (var item in _items)
            item.Destroy();
        _items.Clear();
    }

    private void AddRow(RatingSlimeInfo slime, int index)
    {
        var row = Holder.FinalRatingItemReferenceHolderTemplate.Spawn(Holder.ItemsRoot);
        row.NameText.Text = slime.Name;
        row.PlaceText.Text = strings.ToPlace(index + 1);
        row.RewardText.Text = strings.IntToString(slime.Reward);
        row.BotImageBack.Enabled = !slime.IsPlayer;
        row.PlayerImageBack.Enabled = slime.IsPlayer;
        row.CrownImage.Enabled = index == 0;
        _items.Add(row.Node);
    }
}
