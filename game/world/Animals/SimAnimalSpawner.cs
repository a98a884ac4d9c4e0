using Aerolune.Platform;
using Aerolune.Platform.Herd;

namespace Aerolune.Controllers;

/// <summary>Borrows farm animals for its spawn points and hands them to its herd.</summary>
public sealed class SimAnimalSpawner : Behaviour
{
    public HerdController? simController;
    public List<Transform> sheepSpawnPoints = [];
    public List<Transform> cowSpawnPoints = [];
    public List<Transform> chickenSpawnPoints = [];
    public List<Transform> pigSpawnPoints = [];

    public void Initialize() => throw new NotImplementedException();
    public void StripPoolItems() => throw new NotImplementedException();
    public GameObject? SetAnimal(string key, Transform parent) => throw new NotImplementedException();
    public void ReturnAnimal(string key, GameObject item) => throw new NotImplementedException();
}
