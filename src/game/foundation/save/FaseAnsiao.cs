namespace Zelvor.Game;

/// <summary>An elder's entry in the level table.</summary>
[Serializable]
public sealed class FaseAnsiao
{
    public string? name;

    /// <summary>Kept and restored, but set by nothing in play.</summary>
    public bool poder;

    public FaseAnsiao()
    {
    }

    public FaseAnsiao(string name) => this.name = name;
}
