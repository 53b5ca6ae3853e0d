namespace Zelvor.Game;

/// <summary>A fall with no bottom: the hero dies in it, and so does a foe.</summary>
public sealed class PrecipicioCode : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var thing = other.Owner;
        if (thing.Tag == "Jogador")
        {
            thing.FindAbove<HP_jogador>()?.DanoMorre();
            return;
        }

        if (thing.Layer != Layers.Inimigo)
            return;

        var foe = thing.FindAbove<Status_Inimigo>() ?? thing.Find<ChildCollisionEnemy>()?.parent.Find<Status_Inimigo>();
        // A foe reaches the pit with its body and each of its zones in turn, and dies of the first.
        if (foe is null || foe.morreu)
            return;
        foe.DanoMorre();
        Log.Info("mataChefe");
    }
}
