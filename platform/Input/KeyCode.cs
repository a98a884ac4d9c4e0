namespace Aerolune.Platform;

/// <summary>The keys the game, its text fields and the hosts listen to.</summary>
public enum KeyCode
{
    None,
    Backspace,
    Delete,
    Return,
    Escape,
    Space,
    Tab,
    LeftArrow,
    RightArrow,
    UpArrow,
    DownArrow,
    Home,
    End,
    F1,
    F12,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    F11,
    LeftControl,
    RightControl,
    LeftAlt,
    RightAlt,
}
