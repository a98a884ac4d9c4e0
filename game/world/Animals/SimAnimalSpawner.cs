/*
 * Fills a piece of terrain with pooled animals and gives them back later. Initialize finds the
 * herd and borrows one animal per spawn point, noting each in the list for its kind;
 * StripPoolItems returns what those lists hold. The lists are the only record of what is on loan,
 * so the two calls should alternate.
 */
using Aerolune.Platform;
using Aerolune.Platform.Herd;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>Borrows farm animals for its spawn points and hands them to its herd.</summary>
public sealed class SimAnimalSpawner : Behaviour
{
    public HerdController? simController;
    public List<Transform> sheepSpawnPoints = [];
    public List<Transform> cowSpawnPoints = [];
    public List<Transform> chickenSpawnPoints = [];
    public List<Transform> pigSpawnPoints = [];
    public List<GameObject> loadedSheeps = [];
    public List<GameObject> loadedCows = [];
    public List<GameObject> loadedChickens = [];
    public List<GameObject> loadedPigs = [];

    public void Initialize()
    {
        // Has to come first, because SetAnimal hands this herd to each agent it borrows.
        simController = GetComponent<HerdController>();
        SetAnimals(PoolKey.Sheep, sheepSpawnPoints, loadedSheeps);
        SetAnimals(PoolKey.Cow, cowSpawnPoints, loadedCows);
        SetAnimals(PoolKey.Chicken, chickenSpawnPoints, loadedChickens);
        SetAnimals(PoolKey.Pig, pigSpawnPoints, loadedPigs);
    }

    public void StripPoolItems()
    {
        ReturnAnimals(PoolKey.Cow, loadedCows);
        ReturnAnimals(PoolKey.Sheep, loadedSheeps);
        ReturnAnimals(PoolKey.Chicken, loadedChickens);
        ReturnAnimals(PoolKey.Pig, loadedPigs);
    }

    /// <summary>The animal borrowed for <paramref name="parent"/>, now wandering with this spawner's herd; nothing when the pool is empty.</summary>
    public GameObject? SetAnimal(string key, Transform parent)
    {
        var animal = TerrainController.Instance?.GetFromPool(key, parent);
        if (animal?.GetComponent<HerdAgent>() is { } agent)
        {
            agent.Controller = simController;
            agent.ResetAgent();
        }
        // An animal without a herd agent is still returned. Only SetAnimals records loans, so a
        // direct caller must give the animal back through ReturnAnimal.
        return animal;
    }

    public void ReturnAnimal(string key, GameObject item) => TerrainController.Instance?.ReturnToPool(key, item);

    void SetAnimals(string key, List<Transform> points, List<GameObject> loaded)
    {
        foreach (var point in points)
            if (SetAnimal(key, point) is { } animal) loaded.Add(animal);
    }

    void ReturnAnimals(string key, List<GameObject> loaded)
    {
        foreach (var animal in loaded) ReturnAnimal(key, animal);
        // Emptied after the loop, since changing a list while it is enumerated throws; a second
        // strip then returns nothing twice.
        loaded.Clear();
    }
}
