/*
 * Each frame it looks for the hero in a circle round the foe's starting point, while trigger
 * events track him touching this object's own collider. The circle alone wakes the foe; either one
 * keeps it awake.
 */
namespace Zelvor.Game;

/// <summary>Keeps a foe asleep at its post until the hero comes near, and puts it back there when he has gone.</summary>
public sealed class Ing_Instanciador : Component
{
    public required SceneObject ing;
    public Vector2 posInicial;
    public float raio = 12;
    public bool jogNaArea, jogNaVisao, jogAtivouIng;

    protected override void OnStart() => posInicial = ing.Position.XY;

    protected override void OnFrame()
    {
        if (!ing.Exists())
            return;

        // Carries this object's collider along with the foe, whereas the circle below stays
        // centred on the starting point.
        Owner.Position = ing.Position;
        jogNaArea = Physics.OverlapCircle(posInicial, raio, Layers.Jogador) is not null;
        if (!jogAtivouIng)
        {
            if (jogNaArea)
            {
                jogAtivouIng = true;
                ing.SetActive(true);
            }
        }
        else if (!jogNaArea && !jogNaVisao)
        {
            // Only X and Y return to the start; the depth it has now is kept.
            ing.Position = new Vector3(posInicial, ing.Position.Z);
            ing.SetActive(false);
            jogAtivouIng = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            jogNaVisao = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer == Layers.Jogador)
            jogNaVisao = false;
    }
}
