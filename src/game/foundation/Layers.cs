namespace Zelvor.Game;

/// <summary>The physics layers that the rules test by name. Everything else lies on the default layer 0.</summary>
public static class Layers
{
    public static readonly Layer Jogador = new(8);
    public static readonly Layer Inimigo = new(9);
    public static readonly Layer Flechas = new(10);
    public static readonly Layer Objetos = new(11);
    public static readonly Layer Chao = new(12);

    /// <summary>Items lying in a level, which rest on the ground and pass through everything else.</summary>
    public static readonly Layer Itens = new(14);

    /// <summary>The places of the world map, which the pointer finds by a point test.</summary>
    public static readonly Layer BotoesMapa = new(13);
}
