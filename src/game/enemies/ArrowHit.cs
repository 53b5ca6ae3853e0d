namespace Zelvor.Game;

/// <summary>How the foes that take arrows on their own body count them: a plain hit, whatever part the arrow touched.</summary>
public static class ArrowHit
{
    /// <summary>Counts a flying arrow as a normal hit on the foe and sticks it in; anything else is left alone.</summary>
    public static void Take(Status_Inimigo status, SceneObject other, SceneObject foe)
    {
        if (other.Layer != Layers.Flechas || other.FindAbove<Flecha>() is not { Avuando: true } arrow)
            return;

        status.TiraHP(arrow.attack, arrow.magicAttack, Status_Inimigo.TipoAtaque.Normal);
        arrow.AtingiuAlvo(foe);
    }
}
