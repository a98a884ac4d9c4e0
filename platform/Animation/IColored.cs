namespace Aerolune.Platform;

public interface IColored
{
    Color Color { get; set; }
}
