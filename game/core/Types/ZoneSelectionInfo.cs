namespace Aerolune.Types;

/// <summary>
/// One row of a zone-selection table: the platform kind and the multipliers of its three landing zones,
/// in the order the platform lists them. A <see cref="StageType.None"/> kind leaves the slot empty.
/// </summary>
public sealed record ZoneSelectionInfo
{
    public StageType zoneType;
    public int pos0;
    public int pos1;
    public int pos2;
}
