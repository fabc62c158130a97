using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>
/// A 2D collider. Contacts are looked for only between pairs in which at least one collider
/// <see cref="Moves"/> (a body that the game moves: the character's triggers, the tap effect,
/// the camera's touch area); static colliders such as the 300 field cells are never paired with
/// each other.
/// </summary>
public abstract class Collider2D : Component
{
    internal int id;
    /// <summary>Where the collider sits in the trigger system's list.</summary>
    internal int index;

    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; } = true;
    public bool Moves { get; set; }

    /// <summary>World-space bounds (axis aligned; rotation is ignored for contacts).</summary>
    public abstract (Vector2 min, Vector2 max) Bounds { get; }

    protected internal override void Awake() => Scene.Triggers.Register(this);

    internal Vector2 Centre
    {
        get
        {
            var s = Owner.LossyScale;
            var p = Owner.Position;
            return new Vector2(p.X + Offset.X * s.X, p.Y + Offset.Y * s.Y);
        }
    }
}

/// <summary>An axis-aligned box collider.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            var s = Owner.LossyScale;
            var half = new Vector2(MathF.Abs(Size.X * s.X), MathF.Abs(Size.Y * s.Y)) / 2;
            var c = Centre;
            return (c - half, c + half);
        }
    }
}

/// <summary>A circle collider (contacts use its bounding box).</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            var s = Owner.LossyScale;
            float r = Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
            var c = Centre;
            return (c - new Vector2(r), c + new Vector2(r));
        }
    }
}
