namespace Aerolune.Platform;

/// <summary>A flat, unlit one-unit square in its object's x-y plane, sized by the transform's scale.</summary>
public sealed class SpriteRenderer : Behaviour, IColored
{
    public Color Color { get; set; } = Color.White;

    protected internal override void OnEnable() => Engine.State.Drawables.sprites.Add(this);

    protected internal override void OnDisable() => Engine.State.Drawables.sprites.Remove(this);
}
