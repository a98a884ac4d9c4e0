namespace Aerolune.Content.World.Terrain;

/// <summary>
/// The six parts' authored layouts. Part 0's first points lie close to the start, where a short
/// unpowered glide comes down; herds graze at the sides, clear of every platform.
/// </summary>
public static class TerrainPartLayouts
{
    /// <summary>Kept clear below and ahead of the lift platform at the top of part 0.</summary>
    public static readonly ZonePoint LaunchClearing = new(0f, 0f, 1.5f);

    public static readonly TerrainPartLayout[] All =
    [
        new(
            First: [new(0, 16), new(-12, 37), new(11, 52), new(-26, 66), new(22, 82, 1.5f)],
            Second: [new(29, 24), new(-23, 26), new(2, 38), new(-40, 69), new(13, 75, 1.5f)],
            Repeated: [new(40, 12), new(-18, 35), new(34, 48), new(-35, 72)],
            Herds: [new(-68, 30, Sheep: 5, Cows: 1, Chickens: 2), new(68, 72, Sheep: 3, Cows: 2, Pigs: 1)]),
        new(
            First: [new(-13, 21), new(-41, 26), new(26, 31, 1.5f), new(-30, 51), new(1, 51), new(42, 62), new(18, 73), new(-35, 83), new(-6, 85), new(40, 88)],
            Second: [new(4, 13), new(39, 13), new(-40, 17), new(36, 40), new(-14, 40), new(-40, 49), new(10, 51), new(0, 75), new(38, 80), new(-36, 88)],
            Repeated: [new(20, 17), new(-35, 18), new(-6, 29), new(-39, 45), new(26, 47), new(3, 62), new(-20, 77), new(31, 83), new(5, 88)],
            Herds: [new(68, 20, Sheep: 4, Cows: 2), new(-68, 50, Sheep: 3, Cows: 1, Chickens: 1, Pigs: 1), new(68, 80, Sheep: 4, Cows: 1, Chickens: 2)]),
        new(
            First: [new(40, 15), new(-10, 18), new(-41, 19), new(13, 32), new(39, 42), new(-39, 53), new(-13, 54), new(25, 64), new(-41, 81), new(-4, 85), new(38, 87)],
            Second: [new(23, 13), new(-11, 17), new(-41, 19), new(41, 33), new(7, 42), new(-28, 45), new(35, 59), new(4, 70), new(-39, 75), new(38, 87), new(-16, 88)],
            Repeated: [new(18, 13), new(-36, 20), new(-5, 32), new(38, 35), new(16, 49), new(-38, 52), new(35, 74), new(-14, 75), new(-41, 84), new(11, 88)],
            Herds: [new(-68, 40, Sheep: 5, Cows: 2, Pigs: 1), new(68, 64, Sheep: 3, Cows: 1, Chickens: 2)]),
        new(
            First: [new(40, 15), new(-11, 18), new(-36, 29), new(20, 32), new(41, 50), new(9, 57), new(-31, 61), new(-8, 77), new(31, 83), new(-40, 88)],
            Second: [new(36, 16), new(-22, 20), new(7, 31), new(-40, 39), new(-12, 50), new(38, 53), new(12, 60), new(-40, 71), new(-14, 82), new(26, 83)],
            Repeated: [new(-34, 13), new(22, 15), new(42, 32), new(-5, 33), new(-36, 45), new(37, 59), new(-14, 61), new(-41, 79), new(8, 86), new(37, 86)],
            Herds: [new(68, 50, Sheep: 6, Cows: 2, Chickens: 1)]),
        new(
            First: [new(16, 12), new(-42, 14), new(-13, 16), new(-30, 38), new(4, 40), new(36, 46, 1.5f), new(-35, 67), new(18, 73), new(-12, 81), new(42, 86)],
            Second: [new(31, 15), new(-33, 15), new(-3, 18), new(-38, 41), new(41, 45), new(-6, 55, 1.5f), new(25, 66), new(-38, 84), new(-3, 87), new(39, 88)],
            Repeated: [new(-11, 13), new(37, 15), new(-40, 18), new(14, 32), new(-11, 43), new(42, 43), new(-41, 44), new(-42, 70), new(39, 72), new(-15, 80), new(13, 85)],
            Herds: [new(-68, 22, Sheep: 4, Cows: 1), new(68, 36, Sheep: 3, Cows: 2, Pigs: 1), new(-68, 76, Sheep: 3, Cows: 1, Chickens: 2, Pigs: 1)]),
        new(
            First: [new(7, 18), new(35, 18), new(-35, 20), new(37, 44), new(9, 45), new(-24, 56, 1.5f), new(6, 71), new(36, 76), new(-41, 84)],
            Second: [new(-20, 22), new(40, 27), new(9, 29), new(-40, 41), new(-4, 56), new(-41, 67), new(24, 72), new(-23, 87), new(3, 88)],
            Repeated: [new(16, 14), new(-24, 22, 1.5f), new(34, 35), new(5, 38), new(-19, 56), new(19, 61), new(-42, 69), new(41, 80), new(5, 84), new(-21, 85)],
            Herds: [new(-68, 60, Sheep: 4, Cows: 2, Chickens: 1), new(68, 84, Sheep: 4, Cows: 1, Pigs: 1)]),
    ];
}
