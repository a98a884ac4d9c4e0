namespace Aerolune.Managers;

/// <summary>How a recorded flight ended; <see cref="None"/> while it is still in the air.</summary>
public enum FlightEnd
{
    None,
    Landed,
    Crashed,
    OutOfZone,
}
