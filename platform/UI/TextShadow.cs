using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>A copy of a text drawn under it, <see cref="Offset"/> canvas units away, so light text reads on light ground.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
