/*
 * Checks that DestroyChildren empties a transform in two stages: the children leave the parent at
 * once, but are destroyed only when the frame ends. The second test calls it on a transform that
 * is already destroyed.
 */
using Aerolune.Platform;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Utility;

public class HierarchyExtensionsTests
{
    /// <summary>
    /// Writes its object's name when it is destroyed, so the journal's order is the order of
    /// destruction.
    /// </summary>
    sealed class DestroyRecorder : Behaviour
    {
        public List<string> Journal { get; set; } = [];

        protected override void OnDestroy() => Journal.Add(Name);
    }

    [Fact]
    public void Children_are_detached_at_once_and_destroyed_last_to_first_at_the_end_of_the_frame()
    {
        using var host = TestEngine.Start();
        var parent = new GameObject("parent");
        var journal = new List<string>();
        var children = new List<GameObject>();
        foreach (var name in new[] { "a", "b", "c" })
        {
            var child = new GameObject(name);
            child.Transform.SetParent(parent.Transform);
            child.AddComponent<DestroyRecorder>().Journal = journal;
            children.Add(child);
        }
        // Has no recorder and so stays out of the journal. It shows that destroying a child takes
        // its descendants along.
        var grandchild = new GameObject("a.1");
        grandchild.Transform.SetParent(children[0].Transform);

        parent.Transform.DestroyChildren();
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.All(children, child => Assert.True(child.IsAlive()));

        host.RunFrame();
        Assert.Equal(["c", "b", "a"], journal);
        Assert.All(children, child => Assert.False(child.IsAlive()));
        Assert.False(grandchild.IsAlive());
        Assert.True(parent.IsAlive());
    }

    [Fact]
    public void Clearing_a_transform_that_is_gone_is_logged_and_does_nothing()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        EngineObject.Destroy(parent);
        // Destroy takes effect at the end of a frame, so this frame must run before the transform
        // counts as gone.
        host.RunFrame();

        parent.Transform.DestroyChildren();
        host.RunFrame();

        Assert.Contains(log.Entries, e => e.Type == LogType.Warning && e.Message.Contains("DestroyChildren"));
        Assert.DoesNotContain(log.Entries, e => e.Type is LogType.Error or LogType.Exception);
        // The child was destroyed together with its parent, not by the call to DestroyChildren.
        Assert.False(child.IsAlive());
    }
}
