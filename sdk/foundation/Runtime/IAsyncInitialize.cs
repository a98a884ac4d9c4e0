namespace TolvaranGames.Toolwyn.Runtime;

/// <summary>Something that starts asynchronously and reports one first result.</summary>
public interface IAsyncInitialize
{
    /// <summary>Calls back with the result at once when ready, otherwise once when the first result arrives.</summary>
    void WhenReady(Action<InitializationResult>? callback);
}
