namespace Zelvor.Game;

/// <summary>What a falling power of the hero's would cost and deal, kept beside it for the day it is tuned.</summary>
public sealed record PoderZelvor
{
    public int mAtaque { get; init; }

    public int MP_Custo { get; init; }
}
