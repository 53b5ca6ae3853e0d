namespace Zelvor.Game;

/// <summary>A temple's entry in the level table.</summary>
[Serializable]
public sealed class FaseTemplo
{
    public string? name;
    public bool reliquia;
    public int levelRef;

    /// <summary>The number of the temple's world.</summary>
    public int id;

    /// <summary>Kept and cleared, but set by nothing in play.</summary>
    public bool liberado;

    public FaseTemplo()
    {
    }

    public FaseTemplo(string name) => this.name = name;
}
