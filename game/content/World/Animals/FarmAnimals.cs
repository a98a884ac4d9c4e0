using Aerolune.Platform;

namespace Aerolune.Content.World.Animals;

/// <summary>The farm animals the terrain parts borrow from their pools, registered at "Animals/&lt;Kind&gt;".</summary>
public static class FarmAnimals
{
    public const string Sheep = "Animals/Sheep";
    public const string Cow = "Animals/Cow";
    public const string Chicken = "Animals/Chicken";
    public const string Pig = "Animals/Pig";

    public static void Register()
    {
        ResourceStore.Register(Sheep, SheepModel.Template());
        ResourceStore.Register(Cow, CowModel.Template());
        ResourceStore.Register(Chicken, ChickenModel.Template());
        ResourceStore.Register(Pig, PigModel.Template());
    }
}
