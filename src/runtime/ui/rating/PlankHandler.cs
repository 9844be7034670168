/*
 * Fills one leaderboard row from its table member and scales it in: Show rewinds the timer, and
 * the Tick calls that follow grow the row until the timer reaches 1.
 */
using System.Globalization;

namespace Quorrel.Games.Zintar.Runtime.Ui;

/// <summary>One row of the leaderboard, which grows in when the screen opens.</summary>
public sealed class PlankHandler(GlobalRatingRankItemReferenceHolder item)
{
    private readonly Node[] _medals = [item.FirstPlaceObject, item.SecondPlaceObject, item.ThirdPlaceObject];
    private float _timer = 1;

    public void Show() => _timer = 0;

    public void Tick()
    {
        if (_timer >= 1)
            return;

        // The timer runs in shares of ScaleDuration: with 0.5 and a frame of 0.1 it gains 0.2.
        _timer += Time.Delta / item.ScaleDuration;
        item.Root.LocalScale = new Vector3(item.ScaleXCurve.Evaluate(_timer), item.ScaleYCurve.Evaluate(_timer), 1);
    }

    public void Display(GlobalRatingTableMember row, bool isPlayer)
    {
        for (var index = 0; index < _medals.Length; index++)
            _medals[index].Active = index == row.Index;

        // Indices 0 to 2 have medals, so index 3 is the first with a number, 4.
        item.PlaceText.Enabled = row.Index >= _medals.Length;
        item.PlaceText.Text = (row.Index + 1).ToString(CultureInfo.InvariantCulture);
        item.NameText.Text = row.Name;
        item.ScoreText.Text = row.Score.ToString(CultureInfo.InvariantCulture);
        item.BotBack.Node.Active = !isPlayer;
        item.PlayerBack.Node.Active = isPlayer;
    }
}
