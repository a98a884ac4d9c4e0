namespace Aerolune.Platform.Hosting;

/// <summary>The headless keyboard. What is typed or pressed shows on the next frame the host runs.</summary>
public sealed class ScriptedKeyboard
{
    public ScriptedKeyboard()
    {
    }

    static InputFeed Feed => Engine.State.Input.Feed;

    public void Type(string text)
    {
        foreach (var character in text) Feed.Type(character);
    }

    /// <summary>Down and up again between frames: held and pressed for one frame.</summary>
    public void Press(KeyCode key)
    {
        Feed.PressKey(key);
        Feed.ReleaseKey(key);
    }

    /// <summary>Holds a key down until <see cref="Release"/>; holding it again is the system's repeat.</summary>
    public void Hold(KeyCode key) => Feed.PressKey(key);

    public void Release(KeyCode key) => Feed.ReleaseKey(key);
}
