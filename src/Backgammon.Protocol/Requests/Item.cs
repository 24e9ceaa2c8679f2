namespace Backgammon.Protocol.Requests;

/// <summary>One part of a reward; <paramref name="Id"/> is one of <see cref="ItemIds"/>.</summary>
public sealed record Item(string Id, int Value);
