namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>The opening roll and the player who won it.</summary>
public readonly record struct FirstDiceRollDTO(int Dice1, int Dice2, string Turn);
