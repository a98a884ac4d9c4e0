/*
 * Pins down when the engine calls a behaviour's hooks and when objects come to life and go.
 * Recorder components write their hook calls to a shared journal, and the tests change the scene,
 * run frames and compare the journal. Activation and parenting act at once, while Destroy takes
 * effect at the end of the next frame run. Each test starts its own engine host, and most clear
 * the journal between phases so that a comparison covers one phase only.
 */
using System.Numerics;

namespace Aerolune.Platform.Tests;

public class LifecycleTests
{
    /// <summary>
    /// On an active object outside a template, AddComponent runs Awake before it returns, so
    /// Journal and Label are set too late for it. Tests that check Awake therefore add to an
    /// inactive object or build inside a Template.
    /// </summary>
    static Recorder Add(GameObject go, List<string> journal, string label)
    {
        var recorder = go.AddComponent<Recorder>();
        recorder.Journal = journal;
        recorder.Label = label;
        return recorder;
    }

    /// <summary>
    /// Whether a fixed step falls in a frame depends on the time gathered so far, so tests about
    /// other hooks leave those entries out.
    /// </summary>
    static List<string> WithoutFixedSteps(List<string> journal) => journal.Where(e => !e.EndsWith(".FixedUpdate")).ToList();

    /// <summary>
    /// Builds a parent a with a child b, each with a recorder on the same journal. As a template,
    /// its hooks wait until the build is done, so Awake is recorded under the right label.
    /// </summary>
    static Template Pair(List<string> journal) => new("pair", () =>
    {
        var a = new GameObject("a");
        Add(a, journal, "a");
        var b = new GameObject("b");
        b.Transform.SetParent(a.Transform);
        Add(b, journal, "b");
        return a;
    });

    [Fact]
    public void Hooks_run_in_order_through_a_whole_life()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var a = Pair(journal).Instantiate();

        // Each object gets Awake and OnEnable together before its child is woken. The per-frame
        // hooks below go the other way: one hook for all objects, then the next.
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], journal);

        journal.Clear();
        host.RunFrame(); // 1/60 s: no fixed step is due yet
        Assert.Equal(["a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], journal);

        journal.Clear();
        host.RunFrame(); // 2/60 s: one 0.02 s step
        Assert.Equal(["a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], journal);

        journal.Clear();
        // Destroy only marks the object; it stays alive and gets its updates until the end of the
        // coming frame.
        EngineObject.Destroy(a);
        Assert.True(a.IsAlive());
        host.RunFrame();
        Assert.False(a.IsAlive());
        Assert.False(a.Transform.GetChild(0).GameObject.IsAlive());
        // The filter keeps only the hooks starting with On, as this last frame also has updates in
        // it. The whole tree is disabled before any of it gets OnDestroy.
        Assert.Equal(["a.OnDisable", "b.OnDisable", "a.OnDestroy", "b.OnDestroy"], journal.Where(e => e.Contains(".On")).ToList());
        Assert.True(journal.IndexOf("b.LateUpdate") < journal.IndexOf("a.OnDisable"), "destruction waits for the end of the frame");

        journal.Clear();
        host.RunFrames(3);
        Assert.Empty(journal);
    }

    [Fact]
    public void Awake_waits_for_an_active_object_and_start_for_an_enabled_behaviour()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var go = new GameObject("sleeper");
        go.SetActive(false);
        var r = Add(go, journal, "r");
        host.RunFrame();
        Assert.Empty(journal);

        // Disabled before the object is activated, so the activation brings Awake alone; OnEnable
        // and Start wait for Enabled.
        r.Enabled = false;
        go.SetActive(true);
        Assert.Equal(["r.Awake"], journal);
        host.RunFrame();
        Assert.Equal(["r.Awake"], journal);

        r.Enabled = true;
        host.RunFrame();
        Assert.Equal(["r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate"], WithoutFixedSteps(journal));

        journal.Clear();
        go.SetActive(false);
        go.SetActive(true);
        host.RunFrame();
        // Start is missing: it runs once in a behaviour's life, not again on each activation.
        Assert.Equal(["r.OnDisable", "r.OnEnable", "r.Update", "r.LateUpdate"], WithoutFixedSteps(journal));
    }

    [Fact]
    public void Parenting_under_an_inactive_object_disables_and_moving_out_enables()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child");
        Add(child, journal, "c");
        journal.Clear();

        child.Transform.SetParent(parent.Transform);
        // The child's own flag stays true; only the state it gets from its parent changes, so
        // moving it out is enough to enable it again.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Assert.Equal(["c.OnDisable"], journal);

        child.Transform.SetParent(null);
        Assert.Equal(["c.OnDisable", "c.OnEnable"], journal);
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_running()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var go = new GameObject("go");
        var first = Add(go, journal, "first");
        Add(go, journal, "second");
        host.RunFrame();
        journal.Clear();

        EngineObject.Destroy(first);
        host.RunFrame();
        // The destroyed component still gets both updates of the frame before it is disabled and
        // destroyed.
        Assert.Equal(["first.Update", "second.Update", "first.LateUpdate", "second.LateUpdate", "first.OnDisable", "first.OnDestroy"],
            WithoutFixedSteps(journal));
        Assert.Equal("second", go.GetComponent<Recorder>()!.Label);
        Assert.True(go.IsAlive());
        Assert.False(first.IsAlive());

        journal.Clear();
        host.RunFrame();
        Assert.Equal(["second.Update", "second.LateUpdate"], WithoutFixedSteps(journal));
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        // Added before the recording behaviour, whose Update in the same frame shows that the
        // exception did not end the frame.
        new GameObject("bad").AddComponent<Thrower>();
        var journal = new List<string>();
        Add(new GameObject("good"), journal, "good");
        host.RunFrame();
        Assert.Contains("good.Update", journal);
        Assert.Contains(log.Entries, e => e.Type == LogType.Exception && e.Message.Contains("broken update"));
    }

    [Fact]
    public void Template_fields_are_set_before_awake_and_copies_use_the_same_template()
    {
        using var host = TestEngine.Start();
        var template = new Template("marker", () =>
        {
            var go = new GameObject("marker");
            // Awake waits until the template's build has returned, so it sees the 7 set here.
            go.AddComponent<AwakeProbe>().Value = 7;
            return go;
        });
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);

        var original = EngineObject.Instantiate(template, parent.Transform);
        Assert.Equal(7, original.GetComponent<AwakeProbe>()!.SeenInAwake);
        // The new object sits at its parent's origin, and the parent stands at x = 10.
        Assert.Equal(new Vector3(10, 0, 0), original.Transform.Position);

        var copy = EngineObject.Instantiate(original);
        Assert.NotSame(original, copy);
        // A copy of an instance is built from the template it came from, so it has a Source and
        // goes through the same steps. The plain object below has no template and cannot be
        // copied.
        Assert.Same(template, copy.Source);
        Assert.Equal(7, copy.GetComponent<AwakeProbe>()!.SeenInAwake);

        var plain = new GameObject("plain");
        Assert.Throws<InvalidOperationException>(() => EngineObject.Instantiate(plain));
    }

    [Fact]
    public void An_object_asked_to_go_is_not_woken_by_a_later_activation()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var parent = new GameObject("inactive parent");
        parent.SetActive(false);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        Add(child, journal, "c");

        EngineObject.Destroy(child);
        // Moving to the root would make the child active and wake it, but the pending destruction
        // prevents that.
        child.Transform.SetParent(null);
        host.RunFrame();
        // Not even OnDestroy is recorded, because the child was never awake.
        Assert.Empty(journal);
        Assert.False(child.IsAlive());
    }

    [Fact]
    public void An_object_that_destroys_itself_in_Awake_is_neither_enabled_nor_started()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var go = new GameObject("go");
        // Inactive while the component is added, so that the journal is in place before Awake
        // runs.
        go.SetActive(false);
        go.AddComponent<SelfDestroyer>().Journal = journal;
        go.SetActive(true);
        host.RunFrame();
        // Awake did run, so OnDestroy follows at the end of the frame, though OnEnable and Start
        // were skipped.
        Assert.Equal(["Awake", "OnDestroy"], journal);
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void Components_of_a_run_time_type_are_added_like_any_other()
    {
        using var host = TestEngine.Start();
        var go = new GameObject("go");
        var added = go.AddComponent(typeof(AwakeProbe));
        Assert.Same(added, go.GetComponent<AwakeProbe>());
        // Zero is the unset Value as Awake saw it; the initial -1 would mean that Awake had not
        // run inside AddComponent.
        Assert.Equal(0, ((AwakeProbe)added).SeenInAwake);
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(Behaviour)));
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(string)));
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(Transform)));
    }

    sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("broken update");
    }

    sealed class SelfDestroyer : Behaviour
    {
        public List<string> Journal { get; set; } = [];

        protected override void Awake()
        {
            Journal.Add(nameof(Awake));
            EngineObject.Destroy(GameObject);
        }

        protected override void OnEnable() => Journal.Add(nameof(OnEnable));
        protected override void Start() => Journal.Add(nameof(Start));
        protected override void OnDestroy() => Journal.Add(nameof(OnDestroy));
    }

    sealed class AwakeProbe : Behaviour
    {
        public int Value { get; set; }
        /// <summary>
        /// Starts at -1 to tell "Awake has not run" from "Awake saw the default 0".
        /// </summary>
        public int SeenInAwake { get; private set; } = -1;
        protected override void Awake() => SeenInAwake = Value;
    }
}
