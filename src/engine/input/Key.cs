namespace Quorvantelis.Engine;

/// <summary>The keys and gamepad buttons that the game can ask about.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    LineFeed = 10,
    Return = 13,
    Escape = 27,
    Space = 32,
    Digit0 = '0', Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up = 256,
    Down,
    Left,
    Right,
    LeftShift,
    RightShift,
    Pad0,
    Pad1,
    Pad2,
}
