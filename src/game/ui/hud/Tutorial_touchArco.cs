namespace Zelvor.Game;

/// <summary>A zone of a level in which a hint shows, for as long as the hero stands in it.</summary>
public sealed class Tutorial_touchArco : Component
{
    public required SceneObject canvas;

    /// <summary>The hero is in the zone.</summary>
    public bool tutorial;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != Layers.Jogador)
            return;

        canvas.SetActive(true);
        tutorial = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer != Layers.Jogador)
            return;

        canvas.SetActive(false);
        tutorial = false;
    }
}
