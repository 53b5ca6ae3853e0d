/*
 * Ends an ordinary arrow's flight on a target, on armour or on a layerCollider contact, each time
 * clearing Avuando, which makes the base OnFrame stop turning the arrow and count tempoDestruir
 * towards its removal.
 */
namespace Zelvor.Game;

/// <summary>The ordinary arrow: it sticks in what it hits, lies where it falls, and bounces off armour.</summary>
public sealed class FlechaNormal : Flecha
{
    private const float BreakSpin = 100;
    private const float BreakHop = 2;

    public LayerMask layerCollider = Layers.Chao;

    public override void AtingiuAlvo(SceneObject alvo)
    {
        // Disarm removes the body, so it is called only for an arrow that was still flying.
        var wasFlying = Avuando;
        Owner.SetParent(alvo);
        if (wasFlying)
            Disarm();
        AudioManager.instance.ReproduzirEfx(somAcerta);
        Avuando = false;
    }

    public override void FlechaQuebrada(int nivelProtecao)
    {
        if (!Avuando)
            return;

        AudioManager.instance.ReproduzirEfx(somQuebra);
        Avuando = false;
        // Sends the arrow back at a fifth of its horizontal speed: 20 becomes -4.
        rigidBody.Velocity = new Vector2(rigidBody.Velocity.X / -5, BreakHop);
        rigidBody.AddTorque(BreakSpin);
        Stage.Effects.Play("danoFlecha", Owner.Position);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!layerCollider.Has(contact.Other.Owner.Layer))
            return;

        AudioManager.instance.ReproduzirEfx(somAcerta);
        Avuando = false;
    }
}
