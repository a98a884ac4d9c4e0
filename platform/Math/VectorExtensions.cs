using System.Numerics;

namespace Aerolune.Platform;

public static class VectorExtensions
{
    extension(Vector3)
    {
        /// <summary>At most <paramref name="maxDistance"/> from <paramref name="current"/> toward <paramref name="target"/>, never past it.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            var toTarget = target - current;
            var distance = toTarget.Length();
            return distance <= maxDistance || distance == 0f ? target : current + toTarget / distance * maxDistance;
        }
    }
}
