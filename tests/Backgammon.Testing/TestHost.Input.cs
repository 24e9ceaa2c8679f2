using System.Numerics;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;
using SkiaSharp;

namespace Backgammon.Testing;

public partial class TestHost
{
    private const int DragSteps = 6;

    /// <summary>Whether a press on the middle of the node would reach it, something in it, or the control it is a part of.</summary>
    public bool CanClick(Node node)
    {
        App.UpdateLayout();
        return node.IsLive && node.SelfAndAncestors().All(part => part.Alpha > 0)
            && App.Input.HitTest(node.ScreenCenter) is { IsInteractable: true } hit
            && (hit.SelfAndAncestors().Contains(node) || hit == node.SelfAndAncestors().FirstOrDefault(part => part.TakesPointer));
    }

    /// <summary>Clicks through a real hit test: fails if the node is hidden, covered or disabled.</summary>
    public void Click(Node node)
    {
        if (!CanClick(node))
            throw Failure($"{node} can't be clicked; the pointer finds {App.Input.HitTest(node.ScreenCenter)?.ToString() ?? "nothing"}.");
        ClickAt(node.ScreenCenter);
    }

    /// <summary>Points are in the screen's layout units.</summary>
    public void ClickAt(Vector2 point)
    {
        App.Input.PointerDown(Pixel(point));
        App.Input.PointerUp(Pixel(point));
        App.Input.PointerLeave();
        Step();
    }

    public void Hover(Vector2 point)
    {
        App.Input.PointerMove(Pixel(point));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        App.Input.PointerDown(Pixel(from));
        for (var step = 1; step <= DragSteps; step++)
            Hover(Vector2.Lerp(from, to, (float)step / DragSteps));
        App.Input.PointerUp(Pixel(to));
        App.Input.PointerLeave();
        Step();
    }

    /// <summary>Rolls the wheel over a node; negative notches scroll down.</summary>
    public void Scroll(Node node, float notches)
    {
        App.Input.PointerMove(Pixel(node.ScreenCenter));
        App.Input.Wheel(new Vector2(0, notches));
        Step();
    }

    public void Press(Key key, bool shift = false, bool control = false)
    {
        App.Input.KeyDown(new KeyEvent(key, shift, control));
        Step();
    }

    public void Type(string text)
    {
        App.Input.TextInput(text);
        Step();
    }

    public void Resize(int width, int height)
    {
        Platform.Window.Size = new SKSizeI(width, height);
        Step();
    }

    private Vector2 Pixel(Vector2 point) => point * _app.Viewport.Scale;
}
