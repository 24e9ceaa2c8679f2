using System.Numerics;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Screen;

/// <summary>Holds pictures drawn for right-to-left reading, and mirrors them in a left-to-right language.</summary>
public sealed class RtlFlip : Node
{
    protected override void LateUpdate() => Scale = new Vector2(App.Localizer.SelectedLocale.IsRightToLeft ? 1 : -1, 1);
}
