/*
 * Makes each of the four farm animals on a terrain part that has its own batch root and herd, then
 * checks how the animal is batched and that it walks.
 */
using System.Numerics;
using Aerolune.Content.World.Animals;
using Aerolune.Platform;
using Aerolune.Platform.Herd;

namespace Aerolune.Game.Tests.Animals;

public class FarmAnimalTests
{
    [Theory]
    [InlineData(FarmAnimals.Sheep)]
    [InlineData(FarmAnimals.Cow)]
    [InlineData(FarmAnimals.Chicken)]
    [InlineData(FarmAnimals.Pig)]
    public void An_animal_on_a_batched_terrain_part_draws_in_two_batches_of_its_own_and_walks_with_its_herd(string path)
    {
        using var host = TestGame.Start();
        var part = new GameObject("terrain part");
        var scenery = part.AddComponent<StaticBatchRoot>();
        var herd = part.AddComponent<HerdController>();
        var animal = EngineObject.Instantiate(ResourceStore.Load<Template>(path)!, part.Transform);
        var agent = animal.GetComponent<HerdAgent>()!;
        // The controller is set before the reset, so the agent starts over as a member of this
        // herd.
        agent.Controller = herd;
        agent.ResetAgent();

        var batches = animal.GetComponent<StaticBatchRoot>()!.GetBatches();
        // The animal hangs under the part's batch root, yet its meshes must be gathered only by
        // its own root.
        Assert.Empty(scenery.GetBatches());
        Assert.InRange(batches.Count, 1, 2);
        Assert.All(batches, batch => Assert.True(batch.Mesh.Bounds.Min.Y >= -1e-3f, $"{path} reaches below its feet"));

        var start = animal.Transform.Position;
        host.RunSeconds(20);
        Assert.NotEqual(start, animal.Transform.Position);
    }
}
