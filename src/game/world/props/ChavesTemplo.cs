namespace Zelvor.Game;

/// <summary>One of a level's three temple keys: taken once for good, and shown darkened when it was taken on an earlier play.</summary>
public sealed class ChavesTemplo : Component
{
    private static readonly Colour TakenBefore = new(0.3f, 0.25f, 0.05f, 1);

    /// <summary>1, 2 or 3: which of the level's keys it is.</summary>
    public int idChave;

    public required Sound somPegaChave;

    /// <summary>The level's id, read at start.</summary>
    public int faseID;

    /// <summary>What is darkened when the key was taken before: its sprite, or the whole figure with its glow.</summary>
    public Drawable? sprite;

    /// <summary>The effect played where the key was taken, if any.</summary>
    public string? efeitoPega;

    private bool taken;

    public void PegouChave() => AudioManager.instance.ReproduzirEfx(somPegaChave);

    protected override void OnStart()
    {
        var table = SystemFasesSave.instance!;
        faseID = table.getIDwithActiveScene();
        sprite ??= Owner.FindBelow<SpriteRenderer>().FirstOrDefault();
        if (Record(table) is { } level && Flag(level) && sprite is not null)
            sprite.Colour = TakenBefore;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (taken || other.Owner.Tag != "Jogador")
            return;

        taken = true;
        if (Record(SystemFasesSave.instance!) is { } level)
        {
            switch (idChave)
            {
                case 1: level.chaveT1 = true; break;
                case 2: level.chaveT2 = true; break;
                case 3: level.chaveT3 = true; break;
            }
        }

        Scene.Find(UI_Chaves.ObjectName)?.Find<UI_Chaves>()?.UpdateChaves();
        PegouChave();
        if (efeitoPega is not null)
            Stage.Effects.Play(efeitoPega, Owner.Position);
        Owner.Destroy();
    }

    private FaseComum? Record(SystemFasesSave table) => table.fases.ElementAtOrDefault(faseID - 1);

    private bool Flag(FaseComum level) => idChave switch
    {
        1 => level.chaveT1,
        2 => level.chaveT2,
        3 => level.chaveT3,
        _ => false,
    };
}
