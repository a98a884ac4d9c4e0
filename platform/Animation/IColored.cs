namespace Aerolune.Platform;

/// <summary>Anything with a tint that animation clips can drive: UI graphics, renderers.</summary>
public interface IColored
{
    Color Color { get; set; }
}
