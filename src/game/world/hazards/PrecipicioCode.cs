namespace Zelvor.Game;

/// <summary>A fall with no bottom: the hero dies in it, and so does a foe, or the boss of a pit meant for one.</summary>
public sealed class PrecipicioCode : Component
{
    /// <summary>What falls in here is a boss rather than an ordinary foe.</summary>
    public bool mataChefe;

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

        // A foe reaches the pit with its body and each of its zones in turn, and dies of the first.
        if (mataChefe)
        {
            var boss = thing.FindAbove<Status_Chefe>() ?? thing.Find<ChildCollision>()?.parent.Find<Status_Chefe>();
            if (boss is null || boss.morreu)
                return;
            boss.DanoMorre();
        }
        else
        {
            var foe = thing.FindAbove<Status_Inimigo>() ?? thing.Find<ChildCollisionEnemy>()?.parent.Find<Status_Inimigo>();
            if (foe is null || foe.morreu)
                return;
            foe.DanoMorre();
        }

        Log.Info("mataChefe");
    }
}
