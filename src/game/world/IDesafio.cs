namespace Zelvor.Game;

/// <summary>An arena whose fight under way starts over when the hero is revived at a checkpoint.</summary>
public interface IDesafio
{
    void Revive();
}
