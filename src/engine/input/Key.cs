namespace Zelvor.Engine;

/// <summary>The keys the game knows, named by their place on a US keyboard.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Tab, LeftShift,
    Left, Right, Up, Down,
}
