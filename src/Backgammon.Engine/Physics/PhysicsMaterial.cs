namespace Backgammon.Engine.Physics;

/// <summary>How a surface grips and rebounds. Where two meet, the greater of each value counts.</summary>
public readonly record struct PhysicsMaterial(float Friction, float Bounciness);
