namespace Backgammon.Engine.Layout;

/// <summary>Children side by side in reading order, centred in height.</summary>
public class Row(float gap = 0) : Line(axis: 0, gap, Align.Center);
