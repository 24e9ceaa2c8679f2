using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Leagues.Search;

/// <summary>One side of the match to come. Until there is an opponent, his card riffles through made-up ones.</summary>
public sealed class RivalCard : Panel
{
    private const float PortraitSize = 168;
    private const float DecoySeconds = 0.05f;
    private const int CoinStep = 50;

    private readonly Image _avatar = new(null, PortraitSize);
    private readonly AvatarReel _reel = new(PortraitSize);
    private readonly TextFlag _name = new(TextStyles.Heading);
    private readonly LevelStar _level = new(Text.Empty, size: 48);
    private readonly CoinAmount _coins = new(Text.Empty, size: 22);
    private Lifetime? _decoys;

    public RivalCard() : base(Theme.DialogRadius)
    {
        (Width, Padding) = (320, Theme.Margin);
        Add(new Column(Theme.Padding)
        {
            new Node { _avatar, _reel }.Aligned(Align.Center),
            _name.CenterText().Sized(null, 40),
            new Row(12) { _level, new Well(radius: 24) { _coins.Centered() }.Sized(null, Theme.ControlHeight).Growing() },
        });
    }

    public void Show(string flagCode, string name, int level, int coins, int avatarCode)
    {
        _decoys?.End();
        (_avatar.Picture, _avatar.Active, _reel.Active, IsTrimmed) = (Statics.GetAvatar(avatarCode), true, false, true);
        Describe(flagCode, name, level, coins);
    }

    public void ShowDecoys(int entry)
    {
        (_avatar.Active, _reel.Active, IsTrimmed) = (false, true, false);
        Riffle(WhileEnabled.Restart(ref _decoys), entry).Forget();
    }

    private void Describe(string? flagCode, string name, int level, int coins)
    {
        _name.Setup(flagCode, name);
        (_level.Level, _coins.Amount) = (level, coins);
    }

    private async Task Riffle(Lifetime job, int entry)
    {
        var random = App.Random;
        while (true)
        {
            Describe(null, Decoys.Names[random.Next(1, Decoys.Names.Count)], random.Next(1, 99), CoinStep * random.Next(100, 900) - entry);
            await job.Wait(DecoySeconds);
        }
    }
}
