namespace TolvaranGames.NuvolaPlatform;

/// <summary>What the dependency check found. The desktop platform has nothing that can be missing.</summary>
public enum DependencyStatus
{
    Available,
}
