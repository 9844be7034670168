/*
 * Spreads a ranking, best first, over the rows of the table. The first three rows take indices 0
 * to 2, and the last takes the player if ranked lower. Each Row hides itself when its index has no
 * slime, so short or empty rankings need no special case. The boss row is separate and changes
 * only through SetBoss.
 */
using Quorrel.Games.Zintar.Runtime.Slime;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>The live rating: the boss, the three leaders, and the player when not among them.</summary>
public sealed class UiInGameRating(RatingTableReferenceHolder table, StringCreator strings)
{
    /// <summary>
    /// As an index it finds no slime, so passing it to Fill hides the row.
    /// </summary>
    private const int Nobody = -1;

    private readonly Row[] _leaders =
    [
        new(table.FirstItem, strings),
        new(table.SecondItem, strings),
        new(table.ThirdItem, strings),
    ];
    private readonly Row _straggler = new(table.NItem, strings);

    public void SetBoss(SlimeController boss) => table.BossItem.NameScore.Text = $"{boss.Score}";

    public void SetRatings(IReadOnlyList<SlimeController> sorted)
    {
        for (var i = 0; i < _leaders.Length; i++)
            _leaders[i].Fill(sorted, i);

        var player = IndexOfPlayer(sorted);
        // The test catches both a player among the leaders and a missing one, as -1 is also below
        // 3. A player at index 3 gets this row, with place 4.
        _straggler.Fill(sorted, player < _leaders.Length ? Nobody : player);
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

    private sealed class Row(RatingItemReferenceHolder row, StringCreator strings)
    {
        private readonly NumberLabel _score = new(row.NameScore, static score => $"{score}");
        private readonly NumberLabel _place = new(row.PlaceText, strings.ToPlace);

        public void Fill(IReadOnlyList<SlimeController> sorted, int index)
        {
            var slime = sorted.ElementAtOrDefault(index);
            // With two slimes ranked, index 2 gives null and the third row goes off.
            row.Transform.Active = slime is not null;
            if (slime is null)
                return;

            row.NameText.Text = slime.Name;
            _score.Show(slime.Score);
            _place.Show(index + 1);
            row.BotBack.Enabled = !slime.IsPlayer;
            row.PlayerBack.Enabled = slime.IsPlayer;
        }
    }
}
