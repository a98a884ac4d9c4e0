namespace Aerolune.Platform;

/// <summary>How a surface looks: its colour, whether the sun lights it, whether it is see-through.</summary>
public sealed class Material(Color color, string name = "Material") : IColored
{
    public string Name { get; set; } = name;
    public Color Color { get; set; } = color;

    /// <summary>Drawn in its own colour, with no sun or ambient light (fog still applies).</summary>
    public bool Unlit { get; set; }

    /// <summary>Blended by its colour's alpha and drawn after the opaque surfaces, farthest first.</summary>
    public bool Transparent { get; set; }

    public Material Clone() => new(Color, $"{Name} (Instance)") { Unlit = Unlit, Transparent = Transparent };
}
