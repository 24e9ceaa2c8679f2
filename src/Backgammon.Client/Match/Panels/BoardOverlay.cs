using System.Numerics;
using Backgammon.Client.Match.Board;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Match.Panels;

/// <summary>Something shown over the middle of the board. It moves with the camera and lets every click through.</summary>
public abstract class BoardOverlay : View
{
    private const int AboveBoardControls = 20;

    protected BoardOverlay() => (SortOrder, PassThrough) = (AboveBoardControls, true);

    protected Vector2 BoardCenter => App.Get<IBoardSpawner>().GetBoardView()?.GetBoardCenter() ?? Vector2.Zero;

    public void PutOnBoard()
    {
        Position = BoardCenter;
        Direction = App.Root.IsRightToLeft ? Engine.Layout.Direction.RightToLeft : Engine.Layout.Direction.LeftToRight;
        App.Get<ICameraView>().MainCamera.World.Add(this);
    }
}
