using System.Numerics;

namespace Aerolune.Platform.Herd;

/// <summary>Something animals flee from when it passes low over them: within its radius across the ground and its height above.</summary>
public sealed class HerdThreat : Behaviour
{
    static readonly List<HerdThreat> active = [];

    static HerdThreat() => Engine.RegisterReset(active.Clear);

    public float radius = 12f;

    /// <summary>How far above an animal the threat still frightens it; a higher pass goes unnoticed.</summary>
    public float height = 6f;

    internal static List<HerdThreat> Active => active;

    internal bool Frightens(Vector3 animal)
    {
        var position = Transform.Position;
        var across = new Vector2(position.X - animal.X, position.Z - animal.Z);
        return across.LengthSquared() <= radius * radius && position.Y - animal.Y <= height;
    }

    protected internal override void OnEnable() => active.Add(this);

    protected internal override void OnDisable() => active.Remove(this);
}
