/*
 * Checks a singleton component that creates itself when first read, survives scene loads and
 * removes later duplicates. The tests cover an instance made by a read, one placed in the scene
 * and one found by a read before it has woken. IsCreated only looks, while reading Instance can
 * create, so the order of the two matters in the assertions.
 */
using Aerolune.Platform;

namespace TolvaranGames.Sdk.Tests.Runtime;

public class PersistentSingletonTests
{
    public sealed class Keeper : PersistentSingleton<Keeper>
    {
        public int Wakes { get; private set; }

        protected override void Awake()
        {
            // The base call has to stay, since registering the instance and removing a duplicate
            // happen as the object wakes.
            base.Awake();
            Wakes++;
        }
    }

    [Fact]
    public void Reading_the_instance_with_none_in_the_scene_makes_one_that_outlives_scene_loads()
    {
        using var host = TestEngine.Start();
        // Must come before the read of Instance, which would create a keeper.
        Assert.False(Keeper.IsCreated);

        var keeper = Keeper.Instance;

        Assert.True(Keeper.IsCreated);
        Assert.Equal("Keeper", keeper.GameObject.Name);
        Assert.Same(keeper, Keeper.Instance);
        TestEngine.LoadOtherScene();
        Assert.True(keeper.IsAlive());
        Assert.Same(keeper, Keeper.Instance);
    }

    [Fact]
    public void An_object_placed_in_the_scene_registers_itself_as_it_wakes()
    {
        using var host = TestEngine.Start();
        var placed = new GameObject("placed").AddComponent<Keeper>();

        Assert.True(Keeper.IsCreated);
        Assert.Same(placed, Keeper.Instance);
        TestEngine.LoadOtherScene();
        Assert.True(placed.IsAlive());
    }

    [Fact]
    public void A_second_object_of_the_type_destroys_its_whole_object_as_it_wakes()
    {
        using var host = TestEngine.Start();
        var first = new GameObject("first").AddComponent<Keeper>();
        var secondObject = new GameObject("second");
        // A component of another type on the same object; its end shows that the whole object goes
        // and not just the second Keeper.
        var bystander = secondObject.AddComponent<SingletonTests.Radar>();
        secondObject.AddComponent<Keeper>();

        // Gives the destruction a frame to take effect before the checks.
        host.RunFrame();

        Assert.False(secondObject.IsAlive());
        Assert.False(bystander.IsAlive());
        Assert.True(first.IsAlive());
        Assert.Same(first, Keeper.Instance);
    }

    [Fact]
    public void An_object_found_by_a_read_before_it_woke_stays_as_the_instance_and_persists()
    {
        using var host = TestEngine.Start();
        Keeper? foundDuringBuild = null;
        var template = new Template("with keeper", () =>
        {
            var root = new GameObject("built");
            root.AddComponent<Keeper>();
            // The template is still being built, so the keeper exists but has not woken; the read
            // must find it and not create another.
            foundDuringBuild = Keeper.Instance;
            return root;
        });

        var built = template.Instantiate();
        host.RunFrame();

        var keeper = built.GetComponent<Keeper>();
        Assert.NotNull(keeper);
        Assert.Same(keeper, foundDuringBuild);
        // Waking once and staying alive shows that the keeper, already known as the instance, did
        // not take itself for a duplicate.
        Assert.Equal(1, keeper.Wakes);
        Assert.True(built.IsAlive());
        TestEngine.LoadOtherScene();
        Assert.True(built.IsAlive());
        Assert.Same(keeper, Keeper.Instance);
    }

    [Fact]
    public void Each_run_starts_with_nothing_created()
    {
        // The read creates a keeper that must be forgotten when this run ends.
        using (TestEngine.Start()) _ = Keeper.Instance;
        using (TestEngine.Start())
        {
            Assert.False(Keeper.IsCreated);
            Assert.True(Keeper.Instance.IsAlive());
        }
    }
}
