namespace Zelvor.Game;

/// <summary>What the two kinds of chest do alike: notice the hero's crouch, show the open lid and give the loot.</summary>
internal static class ChestOpening
{
    /// <summary>Whether that collider is the hero's, in the one step in which his crouch reaches for what is at his feet.</summary>
    public static bool IsGrabbing(Collider other) =>
        other.Owner.Layer == Layers.Jogador && other.Owner.FindAbove<JogadorMovimento>() is { pegaAbaixada: true };

    public static void ShowOpen(SpriteRenderer? lid, Sprite? open, Animator? opening)
    {
        if (lid.Exists() && open is not null)
            lid.Sprite = open;
        opening?.Trigger("Abre");
    }

    public static void GiveLoot(SceneObject chest, Template? fixedDrop)
    {
        if (fixedDrop is not null)
            chest.Stage.Scene.Spawn(fixedDrop, chest.Position);
        else
            chest.Find<ObjectDropItens>()?.InstanciaQualquerItem();
    }
}
