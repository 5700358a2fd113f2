namespace PocketArcade.Engine;

/// <summary>The keys that games can read.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Return, Escape, Backspace, Tab, Shift, Left, Right, Up, Down,
}
