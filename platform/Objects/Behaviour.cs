using System.Collections;

namespace Aerolune.Platform;

/// <summary>
/// A scripted component. The engine calls its hooks: <c>Awake</c> when its object is first active,
/// <c>OnEnable</c>/<c>OnDisable</c> as it goes live and back, <c>Start</c> before its first
/// <c>Update</c>, and <c>OnDestroy</c> when it is destroyed at the end of a frame.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Engine.State.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, on an object active in the hierarchy, and told so through <c>OnEnable</c>.</summary>
    public bool IsActiveAndEnabled => IsLive;

    internal bool IsAwake { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsLive { get; set; }
    internal bool AwaitsBuild { get; set; }
    internal BehaviourHooks.Hook Hooks { get; }

    /// <summary>Whether this behaviour's type overrides <paramref name="hook"/>; a mask test, as <c>Enum.HasFlag</c> may box both values.</summary>
    internal bool Overrides(BehaviourHooks.Hook hook) => (Hooks & hook) != 0;

    /// <summary>Positions in the loop's per-frame hook lists, so that removal does not search.</summary>
    internal readonly int[] HookSlots = [-1, -1, -1, -1];

    protected Behaviour() => Hooks = BehaviourHooks.For(GetType());

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool pauseStatus) { }
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>A collider of this object, or of the rigid body on it, began to overlap <paramref name="other"/>, one of the two a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid collider of this object, or of the rigid body on it, began to touch another; the collision is reused after the call.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>
    /// Every physics step after the one that began it, while a solid collider of this object or of its
    /// rigid body still touches another; the collision tells the other side and the velocities now, no contact point.
    /// </summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }

    /// <summary>Runs a routine bound to this behaviour's object: it ends when the object is destroyed or inactive.</summary>
    public Routine StartCoroutine(IEnumerator routine) => Engine.State.Routines.Start(routine, GameObject, this);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines() => Engine.State.Routines.StopAllStartedBy(this);
}
