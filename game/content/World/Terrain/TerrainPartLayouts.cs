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
            First: [new(0, 20), new(-9, 34), new(9, 48), new(-24, 62), new(14, 76, 1.5f)],
            Second: [new(1, 17), new(-37, 21), new(-39, 49), new(14, 51), new(-15, 61)],
            Repeated: [new(-14, 18), new(34, 18), new(-23, 44), new(33, 53)],
            Herds: [new(-68, 30, Sheep: 5, Cows: 1, Chickens: 2), new(68, 72, Sheep: 3, Cows: 2, Pigs: 1)]),
        new(
            First: [new(5, 13), new(-40, 15, 1.5f), new(27, 30), new(-9, 34), new(-45, 60), new(-23, 68), new(13, 73), new(41, 83), new(-43, 86), new(0, 87)],
            Second: [new(-18, 13), new(-44, 14), new(23, 21), new(-22, 35), new(-4, 38), new(-44, 38), new(37, 46), new(-43, 65), new(-16, 67), new(-27, 88)],
            Repeated: [new(-1, 13), new(10, 30), new(-38, 32, 1.5f), new(40, 34, 1.5f), new(25, 65), new(-4, 65), new(35, 80), new(2, 82), new(-31, 84, 1.5f)],
            Herds: [new(68, 20, Sheep: 4, Cows: 2), new(-68, 50, Sheep: 3, Cows: 1, Chickens: 1, Pigs: 1), new(68, 80, Sheep: 4, Cows: 1, Chickens: 2)]),
        new(
            First: [new(-10, 16), new(38, 17), new(11, 21), new(-45, 22), new(-27, 23), new(37, 35), new(3, 45, 1.5f), new(-29, 60, 1.5f), new(31, 71), new(-8, 85), new(21, 86)],
            Second: [new(-38, 17), new(21, 26, 1.5f), new(-15, 39), new(-34, 49), new(18, 51), new(40, 64, 1.5f), new(-30, 68), new(2, 75), new(-37, 85), new(43, 87), new(25, 88)],
            Repeated: [new(-42, 13), new(39, 15), new(22, 27), new(-4, 27), new(-39, 39), new(36, 45), new(-11, 48), new(28, 64), new(-32, 64, 1.5f), new(2, 65)],
            Herds: [new(-68, 40, Sheep: 5, Cows: 2, Pigs: 1), new(68, 64, Sheep: 3, Cows: 1, Chickens: 2)]),
        new(
            First: [new(-37, 20), new(-4, 23), new(36, 25), new(-1, 45), new(-45, 46), new(27, 55), new(-16, 62), new(-34, 70), new(-6, 77), new(14, 82)],
            Second: [new(4, 12), new(33, 15), new(-36, 16, 1.5f), new(45, 33), new(-13, 34), new(16, 35), new(28, 55), new(-42, 59), new(-23, 76, 1.5f), new(39, 84, 1.5f)],
            Repeated: [new(-28, 17), new(44, 17), new(1, 27), new(-40, 44, 1.5f), new(-9, 45), new(31, 52, 1.5f), new(-15, 62), new(0, 78), new(-44, 84, 1.5f), new(46, 87)],
            Herds: [new(68, 50, Sheep: 6, Cows: 2, Chickens: 1)]),
        new(
            First: [new(-26, 13), new(30, 15), new(15, 25), new(-46, 30), new(-12, 42), new(33, 47), new(-6, 64), new(36, 79), new(13, 83), new(-26, 85)],
            Second: [new(26, 16), new(-16, 28, 1.5f), new(22, 34), new(37, 51), new(-22, 55), new(12, 61), new(-12, 71), new(28, 71), new(-32, 71), new(8, 86)],
            Repeated: [new(-41, 17), new(-9, 22), new(21, 30), new(-18, 40), new(6, 40), new(-40, 46), new(40, 56), new(19, 58), new(1, 74), new(-33, 84, 1.5f), new(40, 86)],
            Herds: [new(-68, 22, Sheep: 4, Cows: 1), new(68, 36, Sheep: 3, Cows: 2, Pigs: 1), new(-68, 76, Sheep: 3, Cows: 1, Chickens: 2, Pigs: 1)]),
        new(
            First: [new(20, 17), new(40, 21), new(-31, 23, 1.5f), new(0, 34), new(42, 45), new(21, 57), new(-28, 69), new(5, 74), new(44, 77)],
            Second: [new(41, 13), new(7, 14), new(-36, 17), new(-40, 48, 1.5f), new(-6, 51), new(26, 57, 1.5f), new(9, 81), new(-18, 84), new(-39, 85)],
            Repeated: [new(43, 13), new(-6, 15), new(-28, 17), new(11, 24), new(42, 34), new(-28, 43), new(25, 49), new(-3, 61), new(-27, 77), new(5, 80)],
            Herds: [new(-68, 60, Sheep: 4, Cows: 2, Chickens: 1), new(68, 84, Sheep: 4, Cows: 1, Pigs: 1)]),
    ];
}
