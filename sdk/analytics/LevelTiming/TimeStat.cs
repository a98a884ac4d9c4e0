namespace TolvaranGames.TessaryModule;

/// <summary>The play time of one level. <see cref="Start"/> and <see cref="Finish"/> are local date-times in ticks.</summary>
public sealed class TimeStat
{
    public int Level { get; set; }

    /// <summary>The clock is running.</summary>
    public bool Tracking { get; set; }

    public bool Finished { get; set; }

    public long Start { get; set; }

    public long Finish { get; set; }

    /// <summary>Play time counted so far, without the stretch since <see cref="Start"/> while tracking.</summary>
    public double Seconds { get; set; }
}
