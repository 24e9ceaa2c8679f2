namespace Backgammon.Engine.Layout;

/// <summary>Children from top to bottom, stretched in width.</summary>
public class Column(float gap = 0) : Line(axis: 1, gap, Align.Stretch);
