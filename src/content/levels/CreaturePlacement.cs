namespace Zelvor.Content;

/// <summary>Puts foes into a level at the places of its walk.</summary>
public static class CreaturePlacement
{
    /// <summary>A foe standing on the ground at that share of the stretch, and a Spot of its name there for routes and maps.</summary>
    public static Stretch Foe(this Stretch stretch, Template creature, float at = 0.5f, bool facingRight = false)
    {
        var ground = stretch.At(at);
        var foe = stretch.Level.Scene.Add(creature.Name, ground.X, ground.Y);
        creature.Build(foe);
        if (facingRight)
            foe.LocalScale = new Vector3(-1, 1, 1);
        return stretch.Spot(creature.Name, at);
    }

    /// <summary>A foe that flies, at that height over the ground.</summary>
    public static Stretch Flyer(this Stretch stretch, Template creature, float up, float at = 0.5f)
    {
        var ground = stretch.At(at);
        var foe = stretch.Level.Scene.Add(creature.Name, ground.X, ground.Y + up);
        creature.Build(foe);
        return stretch.Spot(creature.Name, at);
    }
}
