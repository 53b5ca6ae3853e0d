namespace Zelvor.Content;

/// <summary>The stone door in its gate, whose slab sinks into the ground to open the way and rises to shut it.</summary>
public static class Door
{
    /// <summary>The slab's size, which no jump clears: the gate stands higher than a double jump reaches over it.</summary>
    public static readonly Vector2 SlabSize = new(2.3f, 4.4f);

    /// <summary>How far the slab sinks, and how quickly a shutting door slams.</summary>
    private const float Sink = 4.45f, ClosingSeconds = 0.45f;

    private static readonly Sprite Gate = Switches.Piece("door", "door-gate", 110, 210), Slab = Switches.Piece("door", "door-slab", 330, 210);

    /// <summary>A door, its foot in the middle on the object, shut unless it starts open.</summary>
    public static Template Stone(bool startsOpen = false) => new("PortaPedra", door =>
    {
        (door.Layer, door.Tag) = (Layers.Chao, "Chao");
        door.Add(new BoxCollider { Size = SlabSize, Offset = new Vector2(0, SlabSize.Y / 2) });
        door.AddChild("gate").Add(new SpriteRenderer(Gate) { Order = Props.BehindTheHero });

        // Behind the ground, so that it vanishes into the earth as it sinks.
        var slab = door.AddChild("slab");
        slab.Add(new SpriteRenderer(Slab) { Order = -1 });
        var dust = Switches.AddDust(door, SlabSize.X + 0.6f, Hero.InFrontOfTheGround + 1);
        var puff = () =>
        {
            dust.SetActive(false);
            dust.SetActive(true);
        };

        // It shudders as it grinds down and settles with a jolt; shutting, it shoots up and lands hard.
        var opening = new Clip(PortaPedra.OpeningSeconds)
            .Move(slab, (0, Vector2.Zero), (0.1f, new Vector2(0.05f, 0.1f)), (0.2f, new Vector2(-0.05f, -0.2f)),
                (0.5f, new Vector2(0.04f, -1.4f)), (0.8f, new Vector2(-0.04f, -2.8f)), (1.15f, new Vector2(0.03f, -4.2f)),
                (PortaPedra.OpeningSeconds, new Vector2(0, -Sink), Ease.Out))
            .At(0.05f, puff).At(1.1f, puff);
        var open = new Clip(1, loop: true).Move(slab, (0, new Vector2(0, -Sink)), (1, new Vector2(0, -Sink)));
        var closing = new Clip(ClosingSeconds)
            .Move(slab, (0, new Vector2(0, -Sink)), (0.32f, new Vector2(0, 0.15f), Ease.In), (0.38f, new Vector2(0, -0.06f)),
                (ClosingSeconds, Vector2.Zero))
            .At(0.32f, puff);

        var animator = door.Add(new Animator());
        var layer = animator.AddLayer();
        // A door that starts open is sunk already when the level is first seen; the first state is the one it begins in.
        var sunk = startsOpen ? layer.State("Aberta", open) : null;
        var (shut, sinking, rising) = (layer.State("Fechada", null), layer.State("Abrindo", opening), layer.State("Fechando", closing));
        sunk ??= layer.State("Aberta", open);
        shut.To(sinking, 0, When.Triggered("Open")).To(shut, 0, When.Triggered("Close"));
        sinking.To(rising, 0.1f, When.Triggered("Close")).To(sinking, 0.3f, When.Triggered("Open")).To(sunk, 0, When.Finished);
        sunk.To(rising, 0, When.Triggered("Close")).To(sunk, 0, When.Triggered("Open"));
        rising.To(sinking, 0.1f, When.Triggered("Open")).To(rising, 0, When.Triggered("Close")).To(shut, 0, When.Finished);

        door.Add(new PortaPedra { somAbre = SwitchSounds.DoorOpens, somFecha = SwitchSounds.DoorCloses, iniciaAberta = startsOpen });
    });
}
