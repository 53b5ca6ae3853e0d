namespace Zelvor.Game;

/// <summary>A coin thrown out by a drop, worth its value to the hero who takes it.</summary>
public sealed class Moeda : Component
{
    public int value;
}
