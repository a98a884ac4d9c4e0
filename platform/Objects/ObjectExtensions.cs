using System.Diagnostics.CodeAnalysis;

namespace Aerolune.Platform;

public static class ObjectExtensions
{
    /// <summary>Null-safe: false for null and for destroyed objects.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) =>
        target is not null && !target.IsDestroyed;
}
