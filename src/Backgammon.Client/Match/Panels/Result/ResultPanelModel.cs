using Backgammon.Engine.Graphics;

namespace Backgammon.Client.Match.Panels.Result;

/// <summary>The end of a match or a round as the local player sees it.</summary>
public sealed record ResultPanelModel
{
    public bool Won { get; init; }

    public string WinnerId { get; init; } = "";

    public string LocalPlayerFlag { get; init; } = "";

    public string LocalPlayerName { get; init; } = "";

    public string OpponentPlayerFlag { get; init; } = "";

    public string OpponentPlayerName { get; init; } = "";

    public int FinalGold { get; init; }

    public int FinalXp { get; init; }

    public int FinalTrophy { get; init; }

    public int BaseGold { get; init; }

    public int BaseXp { get; init; }

    public int BaseTrophy { get; init; }

    public int WinnerScore { get; init; }

    public int LooserScore { get; init; }

    public IPicture? LocalAvatar { get; init; }

    public IPicture? OppAvatar { get; init; }

    public bool MarsHappened { get; init; }

    public bool NardHappened { get; init; }

    /// <summary>The local player played for double score; no badge shows it.</summary>
    public bool DoubleScore { get; init; }

    public int MarsCount { get; init; }

    public int NardCount { get; init; }

    public int MarsAdditionTrophy { get; init; }

    public int NardAdditionTrophy { get; init; }

    /// <summary>The winner's, whoever he is.</summary>
    public int VipAdditionGold { get; init; }

    public EndReasonCode GameEndReason { get; init; }
}
