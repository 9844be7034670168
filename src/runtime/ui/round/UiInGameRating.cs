using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The live rating: the boss, the three leaders, and the player when not among them.</summary>
public sealed class UiInGameRating(RatingTableReferenceHolder table, StringCreator strings)
{
    private const int Nobody = -1;

    private readonly RatingItemReferenceHolder[] _leaders = [table.FirstItem, table.SecondItem, table.ThirdItem];

    public void SetBoss(SlimeController boss) => table.BossItem.NameScore.Text = $"{boss.Score}";

    public void SetRatings(IReadOnlyList<SlimeController> sorted)
    {
        for (var i = 0; i < _leaders.Length; i++)
            Fill(_leaders[i], sorted, i);

        var player = IndexOfPlayer(sorted);
        Fill(table.NItem, sorted, player < _leaders.Length ? Nobody : player);
    }

    private static int IndexOfPlayer(IReadOnlyList<SlimeController> sorted)
    {
        for (var i = 0; i < sorted.Count; i++)
        {
            if (sorted[i].IsPlayer)
                return i;
        }

        return Nobody;
    }

    private void Fill(RatingItemReferenceHolder row, IReadOnlyList<SlimeController> sorted, int index)
    {
        var slime = sorted.ElementAtOrDefault(index);
        row.Transform.Active = slime is not null;
        if (slime is null)
            return;

        row.NameText.Text = slime.Name;
        row.NameScore.Text = $"{slime.Score}";
        row.PlaceText.Text = strings.ToPlace(index + 1);
        row.BotBack.Enabled = !slime.IsPlayer;
        row.PlayerBack.Enabled = slime.IsPlayer;
    }
}
