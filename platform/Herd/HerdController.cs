using System.Numerics;

namespace Aerolune.Platform.Herd;

/// <summary>
/// A herd's roaming area (a half-extent around this object, in its space) and the effects its animals
/// play. The animals walk on the plane through the places they were put down at, so a herd set out
/// on a slope keeps to the slope whichever way this object is turned.
/// </summary>
public sealed class HerdController : Behaviour
{
    /// <summary>Half-extent of the area across the ground (x, z); the animals keep to the ground whatever its y.</summary>
    public Vector3 roamingArea = new(10f, 2f, 10f);
    public ParticleSystem? runEffect;
    public ParticleSystem? deathEffect;

    /// <summary>Walks end within this distance of the herd's centre, which keeps the herd together.</summary>
    public float herdRadius = 4f;

    readonly List<HerdAgent> agents = [];
    long poseStamp = -1;
    Matrix4x4 localToWorld = Matrix4x4.Identity;
    Matrix4x4 worldToLocal = Matrix4x4.Identity;
    Quaternion rotation = Quaternion.Identity;
    int centreFrame = -1;
    Vector3 centre;
    GroundPlane ground;
    bool groundKnown;

    /// <summary>The live animals of this herd.</summary>
    public IReadOnlyList<HerdAgent> Agents => agents;

    /// <summary>The mean place of the herd's animals in this object's space, worked out once a frame.</summary>
    internal Vector3 Centre
    {
        get
        {
            if (centreFrame == Time.FrameCount) return centre;
            centreFrame = Time.FrameCount;
            var sum = Vector3.Zero;
            for (var i = 0; i < agents.Count; i++) sum += agents[i].Place;
            centre = agents.Count == 0 ? Vector3.Zero : sum / agents.Count;
            return centre;
        }
    }

    /// <summary>Rises whenever this object or one above it moves.</summary>
    internal long PoseStamp => Transform.ChangeStampUpTo(null);

    internal Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return localToWorld;
        }
    }

    internal Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return rotation;
        }
    }

    internal Vector3 ToWorld(Vector3 place) => Vector3.Transform(place, LocalToWorld);

    internal Vector3 ToLocal(Vector3 world)
    {
        RefreshPose();
        return Vector3.Transform(world, worldToLocal);
    }

    /// <summary>The place pulled inside the area across the ground and put on the ground.</summary>
    internal Vector3 OnGroundInside(Vector3 place)
    {
        if (!groundKnown)
        {
            ground = GroundPlane.Through(agents);
            groundKnown = true;
        }
        var x = Math.Clamp(place.X, -roamingArea.X, roamingArea.X);
        var z = Math.Clamp(place.Z, -roamingArea.Z, roamingArea.Z);
        return new Vector3(x, ground.HeightAt(x, z), z);
    }

    internal void Join(HerdAgent agent)
    {
        if (agents.Contains(agent)) return;
        agents.Add(agent);
        groundKnown = false;
    }

    internal void Leave(HerdAgent agent)
    {
        if (agents.Remove(agent)) groundKnown = false;
    }

    /// <summary>An animal of the herd was put down somewhere new.</summary>
    internal void Placed() => groundKnown = false;

    internal static void Play(ParticleSystem? effect, Vector3 at)
    {
        if (effect is null) return;
        effect.Transform.Position = at;
        effect.Play();
    }

    void RefreshPose()
    {
        var stamp = PoseStamp;
        if (stamp == poseStamp) return;
        poseStamp = stamp;
        localToWorld = Transform.LocalToWorldMatrix;
        Matrix4x4.Invert(localToWorld, out worldToLocal);
        rotation = Transform.Rotation;
    }
}
