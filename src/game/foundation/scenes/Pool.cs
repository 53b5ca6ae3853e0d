namespace Zelvor.Game;

/// <summary>A pool to build: its template, whose name is the key, and how many copies to make in advance.</summary>
public sealed class Pool
{
    public required Template modelo;
    public int quant;
}
