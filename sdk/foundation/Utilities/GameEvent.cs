namespace TolvaranGames.Toolwyn.Utilities;

/// <summary>An event without arguments that anyone may raise.</summary>
public class GameEvent
{
    Action? e;

    public void Subscribe(Action cb) => e += cb;

    /// <summary>Removes the most recent subscription of <paramref name="cb"/>.</summary>
    public void Unsubscribe(Action cb) => e -= cb;

    public void Raise() => e?.Invoke();
}
