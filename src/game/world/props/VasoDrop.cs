namespace Zelvor.Game;

/// <summary>A vase that cracks under a blow and breaks into its loot, from a kick, an arrow or a hard knock.</summary>
public sealed class VasoDrop : Component
{
    public float Hp = 20;
    public float forcaMinDano = 5;
    public float velo;
    public Sprite? imagemQuebrada;
    public Template? itenDropObj;
    public required Sound somRacha, somQuebra;

    /// <summary>Broken, though still in the scene until the frame ends: a kick, an arrow and a power landing in one step pay once.</summary>
    private bool broken;

    public void TiraHP(int hp)
    {
        if (broken)
            return;

        Hp -= hp;
        if (Hp > 0)
        {
            AudioManager.instance.ReproduzirAmbAudio(somRacha);
            if (imagemQuebrada is not null && Owner.FindBelow<SpriteRenderer>().FirstOrDefault() is { } look)
                look.Sprite = imagemQuebrada;
        }
        else
        {
            DestroiVaso();
        }
    }

    public void DestroiVaso()
    {
        if (broken)
            return;

        broken = true;
        if (itenDropObj is not null)
            Scene.Spawn(itenDropObj, Owner.Position);
        else
            Owner.Find<ObjectDropItens>()?.InstanciaQualquerItem();
        Stage.Effects.Play("CacosVaso", Owner.Position, parent: Owner);
        AudioManager.instance.ReproduzirAmbAudio(somQuebra);
        if (GerenciadorFase.instance.Exists())
            GerenciadorFase.vasosQuebrados++;
        Owner.Destroy();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (Hp <= 0)
            return;

        velo = contact.RelativeVelocity.Length();
        if (contact.Other.Owner.Layer == Layers.Flechas && velo > forcaMinDano)
            Hp = 0;
        if (velo > forcaMinDano)
            TiraHP((int)velo);
    }
}
