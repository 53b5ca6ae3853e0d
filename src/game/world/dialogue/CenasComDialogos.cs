namespace Zelvor.Game;

/// <summary>The script of a cutscene, which its dialogue box tells as each line opens, is fully shown, and the talk ends.</summary>
public class CenasComDialogos : Component
{
    /// <summary>The box has opened for that line.</summary>
    public virtual void IniciouDialogo(int index)
    {
    }

    /// <summary>That line is fully shown.</summary>
    public virtual void CompletouDialogo(int index)
    {
    }

    /// <summary>The last line has been closed.</summary>
    public virtual void Fim()
    {
    }
}
