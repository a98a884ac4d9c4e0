namespace Aerolune.Content.World.Terrain;

/// <summary>
/// The six parts' authored layouts. Part 0's first points lie close to the start, where a short
/// unpowered glide comes down; herds graze at the sides, clear of every platform, and a few small
/// ones in gaps near the flight line, where a player sees them.
/// </summary>
static class TerrainPartLayouts
{
    /// <summary>A small herd fits between the platforms near the flight line: one ring of six spawn points.</summary>
    const float NearHerdRoam = 6f;

    /// <summary>Ground kept flat and free of trees this far around the top of part 0, below and ahead of the lift platform.</summary>
    public const float LaunchClearingRadius = 18f;

    public static readonly TerrainPartLayout[] All =
    [
        new(
            First: [new(0, 16), new(-12, 37), new(11, 52), new(-26, 66), new(22, 82, 1.5f)],
            Second: [new(-39, 37), new(-5, 43, 1.5f), new(38, 44), new(29, 79), new(-33, 79)],
            Repeated: [new(-38, 14), new(9, 47, 1.5f), new(-41, 71), new(10, 82)],
            Herds: [new(-68, 30, Sheep: 5, Cows: 1, Chickens: 2), new(20, 21, Sheep: 3, Cows: 1, Pigs: 1, Roam: NearHerdRoam), new(-10, 82, Sheep: 4, Cows: 1, Chickens: 1, Roam: NearHerdRoam)]),
        new(
            First: [new(8, 17), new(-32, 20), new(38, 26), new(-10, 36), new(15, 45), new(-36, 56), new(37, 59), new(4, 77), new(-36, 84), new(39, 85)],
            Second: [new(-42, 13), new(42, 19), new(13, 20), new(-19, 28), new(-36, 48), new(27, 51, 1.5f), new(-8, 61), new(-34, 77), new(14, 81), new(40, 82)],
            Repeated: [new(-31, 19), new(26, 21), new(-6, 34), new(-40, 46), new(38, 47), new(12, 54), new(-26, 68), new(15, 81), new(41, 86)],
            Herds: [new(68, 20, Sheep: 4, Cows: 2), new(-68, 50, Sheep: 3, Cows: 1, Chickens: 1, Pigs: 1), new(68, 80, Sheep: 4, Cows: 1, Chickens: 2)]),
        new(
            First: [new(11, 13), new(-19, 17), new(41, 22), new(-37, 37), new(13, 40), new(40, 51), new(-15, 54), new(39, 79), new(-14, 84), new(-40, 86), new(12, 87)],
            Second: [new(9, 14), new(41, 14), new(-37, 19), new(-13, 37), new(13, 42), new(38, 50), new(-27, 61), new(18, 68), new(-9, 82), new(39, 84), new(-42, 87)],
            Repeated: [new(-13, 12), new(41, 15), new(-42, 23), new(11, 28), new(39, 43), new(-11, 43), new(-36, 56), new(13, 66, 1.5f), new(41, 82), new(-23, 85)],
            Herds: [new(-68, 40, Sheep: 5, Cows: 2, Pigs: 1), new(68, 64, Sheep: 3, Cows: 1, Chickens: 2)]),
        new(
            First: [new(-20, 13), new(8, 17), new(33, 27), new(-9, 37), new(-42, 41), new(40, 53), new(-33, 67), new(11, 68, 1.5f), new(-15, 87), new(38, 88)],
            Second: [new(0, 19), new(40, 31), new(-24, 31), new(-2, 52), new(-40, 56), new(21, 67), new(-20, 73), new(2, 87), new(37, 88), new(-42, 88)],
            Repeated: [new(-41, 13), new(22, 20), new(-14, 23), new(38, 46), new(-36, 51), new(-6, 54), new(11, 75), new(-39, 80), new(37, 81), new(-13, 85)],
            Herds: [new(68, 50, Sheep: 6, Cows: 2, Chickens: 1), new(16, 40, Sheep: 4, Cows: 1, Roam: NearHerdRoam)]),
        new(
            First: [new(-20, 14), new(12, 19, 1.5f), new(-39, 34), new(-13, 41), new(37, 51), new(11, 51), new(-34, 62), new(7, 77), new(37, 82), new(-20, 88)],
            Second: [new(8, 13), new(-39, 14), new(-17, 28), new(29, 31), new(-37, 45), new(-2, 52), new(34, 59), new(-28, 78, 1.5f), new(6, 82), new(33, 85)],
            Repeated: [new(-35, 13), new(9, 14), new(34, 22), new(-15, 30), new(8, 47), new(39, 53), new(-41, 56), new(-19, 72), new(9, 79), new(-42, 85), new(37, 86)],
            Herds: [new(-68, 22, Sheep: 4, Cows: 1), new(68, 36, Sheep: 3, Cows: 2, Pigs: 1), new(-68, 76, Sheep: 3, Cows: 1, Chickens: 2, Pigs: 1)]),
        new(
            First: [new(-40, 16), new(40, 18), new(0, 23), new(-24, 38), new(39, 45), new(-2, 57), new(25, 68), new(-35, 84), new(-8, 88)],
            Second: [new(-41, 12), new(22, 20), new(-19, 27), new(5, 40), new(-34, 56), new(39, 60), new(4, 66), new(30, 87), new(-20, 88)],
            Repeated: [new(5, 12), new(32, 24), new(-29, 25, 1.5f), new(2, 38), new(42, 50), new(-37, 60), new(-7, 63), new(28, 77), new(-29, 85), new(3, 88)],
            Herds: [new(-68, 60, Sheep: 4, Cows: 2, Chickens: 1), new(68, 84, Sheep: 4, Cows: 1, Pigs: 1)]),
    ];
}
