namespace Aerolune.Platform;

/// <summary>A directional sun shining along its transform's forward axis. The first live one lights the scene.</summary>
public sealed class Light : Behaviour, IColored
{
    public Color Color { get; set; } = new(1f, 0.95f, 0.84f);
    public float Intensity { get; set; } = 0.85f;

    protected internal override void OnEnable() => Engine.State.Drawables.lights.Add(this);

    protected internal override void OnDisable() => Engine.State.Drawables.lights.Remove(this);
}
