using static Zelvor.Engine.Ingredients;
using static Zelvor.Engine.Instruments;

namespace Zelvor.Content;

/// <summary>The sounds of the bag: its flap, its cells, gear put on, potions clinked together and drunk.</summary>
public static class InventorySounds
{
    /// <summary>A leather flap thrown open, and its buckle.</summary>
    public static readonly Sound Bag = new Recipe("bag", peak: 0.4f,
        Noise(0.16f).BandPass(700, to: 250).Swell(0.03f).Level(0.8f),
        Notes(0.07f, HandDrum, "D3").At(0.02f).Level(0.5f),
        Notes(0.12f, Bell, "A6").At(0.09f).Level(0.18f)).In(Reverb.Room).ToSound();

    /// <summary>A thing laid in a wooden cell.</summary>
    public static readonly Sound Cell = new Recipe("cell", peak: 0.36f,
        Notes(0.09f, WoodBlock, "E5"),
        Noise(0.05f).BandPass(2400).Level(0.25f)).In(Reverb.Room).ToSound();

    /// <summary>Gear buckled on: a swish of cloth, a strap drawn, a clink of metal.</summary>
    public static readonly Sound Gear = new Recipe("gear", peak: 0.42f,
        Noise(0.2f).BandPass(1200, to: 3200).Swell(0.06f).Level(0.7f),
        Notes(0.05f, WoodBlock, "A4").At(0.12f).Level(0.6f),
        Notes(0.22f, Bell, "E6").At(0.15f).Level(0.3f),
        Notes(0.22f, Bell, "B6").At(0.17f).Level(0.16f)).In(Reverb.Room).ToSound();

    /// <summary>Two flasks clinked together.</summary>
    public static readonly Sound Flasks = new Recipe("flasks", peak: 0.38f,
        Notes(0.18f, Bell, "C7"),
        Notes(0.2f, Bell, "G7").At(0.06f).Level(0.6f),
        Noise(0.04f).HighPass(4000).Level(0.2f)).In(Reverb.Room).ToSound();

    /// <summary>A cork pulled, two gulps, and a shimmer of what it does.</summary>
    public static readonly Sound Drink = new Recipe("drink", peak: 0.42f,
        Sine(0.05f, 900, to: 500).Level(0.5f),
        Sine(0.09f, 260, to: 170).At(0.1f).Repeat(2, every: 0.14f, semitones: -1).Level(0.9f),
        Notes(0.5f, Harp, "D5 F#5 A5 D6", every: 0.05f).At(0.34f).Level(0.55f)).In(Reverb.Room).ToSound();

    public static readonly IReadOnlyList<Sound> All = [Bag, Cell, Gear, Flasks, Drink];
}
