namespace Backgammon.Engine.Widgets;

/// <summary>How far a view has scrolled, and the glide that carries it to where the wheel or a fling sent it.</summary>
internal sealed class ScrollMotion
{
    private const float WheelRate = 18;
    private const float FlingRate = 5;
    private const float RestDistance = 0.5f;

    private float _rate = WheelRate;

    public float Offset { get; private set; }

    public float Target { get; private set; }

    /// <summary>The greatest offset: by how much the content is longer than the view.</summary>
    public float Range { get; private set; }

    public void Resize(float range, float shift)
    {
        Range = Math.Max(0, range);
        (Offset, Target) = (Clamp(Offset + shift), Clamp(Target + shift));
    }

    public void JumpTo(float offset) => Offset = Target = Clamp(offset);

    public void GlideTo(float offset) => (Target, _rate) = (Clamp(offset), WheelRate);

    public void Fling(float speed) => (Target, _rate) = (Clamp(Offset + speed / FlingRate), FlingRate);

    public void Step(float seconds) =>
        Offset = Math.Abs(Target - Offset) < RestDistance ? Target : float.Lerp(Target, Offset, MathF.Exp(-_rate * seconds));

    private float Clamp(float offset) => Math.Clamp(offset, 0, Range);
}
