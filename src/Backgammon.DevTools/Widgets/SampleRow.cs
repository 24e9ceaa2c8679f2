/*
 * Fills one ranking line from nothing but its index. The constructor lays the widgets out once,
 * and Show then sets their contents, so one row can serve one index after another.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.Widgets;

/// <summary>A line of a made-up ranking.</summary>
public sealed class SampleRow : ListRow
{
    private static readonly (string Name, string Country)[] Players =
    [
        ("نسترن", "ir"), ("Tom", "gb"), ("آرش", "ir"), ("Deniz", "tr"),
        ("شیرین خانم شیرازی", "ir"), ("Maximilian the Great", "de"), ("Farid", "af"),
    ];

    private readonly LevelStar _rank = new(size: 34);
    private readonly Image _avatar = new(null, 44);
    private readonly Label _name = new Label(style: TextStyles.Strong) { MinScale = 1 }.OneLine();
    private readonly Image _flag = new(null, 22);
    private readonly CoinAmount _coins = new(size: 14);

    public SampleRow() => AddRange([_rank, _avatar, new Column { _name, _coins }.Growing(), _flag]);

    /// <summary>
    /// Sets IsTrimmed both ways, or a row once shown for index 4 would keep its trim at the next
    /// index.
    /// </summary>
    public void Show(int index)
    {
        // The seven entries repeat: index 9 takes entry 2, with rank 10 and 8420 - 63 = 8357
        // coins.
        var (name, country) = Players[index % Players.Length];
        _rank.ShowRank(index + 1);
        (_avatar.Picture, _name.Text, _flag.Picture) = (Avatars.Of(index % Avatars.All.Count), name, Flags.Of(country));
        (_coins.Amount, IsTrimmed) = (8420 - 7 * index, index == 4);
    }
}
