namespace Zelvor.Game;

/// <summary>The switch of the hero's input, which levels, cut-scenes, arenas and the bag turn on and off.</summary>
public static class ControlesAtivados
{
    /// <summary>Keeps its last value across scenes; false when the game starts.</summary>
    public static bool ativar;

    /// <summary>Setting it also stops the hero's run animation, so that he never runs on the spot while held.</summary>
    public static bool Ativar
    {
        get => ativar;
        set
        {
            if (JogadorMovimento.instance.Exists())
                JogadorMovimento.instance.anim.Set("Corre", false);
            ativar = value;
        }
    }
}
