namespace Zelvor.Game;

/// <summary>An ordinary level's entry in the level table.</summary>
[Serializable]
public sealed class FaseComum
{
    public string? name;
    public int id;
    public bool chaveT1;
    public bool chaveT2;
    public bool chaveT3;

    /// <summary>Finished without damage: kept, cleared and merged, but set by nothing in play.</summary>
    public bool semDano;

    /// <summary>Every enemy defeated: kept, cleared and merged, but set by nothing in play.</summary>
    public bool todosIng;

    /// <summary>Open to play, since the level before it has been won.</summary>
    public bool liberada;

    public FaseComum()
    {
    }

    public FaseComum(int id, string name) => (this.id, this.name) = (id, name);
}
