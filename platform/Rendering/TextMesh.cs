namespace Aerolune.Platform;

/// <summary>A label in the world, in its object's x-y plane, read from the front (looking along +z).</summary>
public sealed class TextMesh : Behaviour, IColored
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>The height of a line of text in world units, before the transform's scale.</summary>
    public float CharacterSize { get; set; } = 1f;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public bool Bold { get; set; }

    /// <summary>Turns the label to face whichever camera draws it, so it stays readable from any side.</summary>
    public bool FaceCamera { get; set; }

    protected internal override void OnEnable() => Engine.State.Drawables.textMeshes.Add(this);

    protected internal override void OnDisable() => Engine.State.Drawables.textMeshes.Remove(this);
}
