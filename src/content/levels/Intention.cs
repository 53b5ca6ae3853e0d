namespace Zelvor.Content;

/// <summary>One step of a level's route: what a player means to do, at a landmark that the level names.</summary>
public sealed record Intention(Act Act, string Landmark)
{
    public override string ToString() => $"{Act} {Landmark}";
}

/// <summary>The things a route may ask for; fighting, drinking and paying for a revive are left to whoever plays it.</summary>
public enum Act
{
    /// <summary>Walk there, taking the jumps that the way asks for.</summary>
    GoTo,

    /// <summary>Go below it and jump up to it, as to a key in the air.</summary>
    JumpTo,

    /// <summary>Go up to it by a rope or the floating ground that leads there.</summary>
    Climb,

    /// <summary>Stand on what moves there, and stay on it until it stops.</summary>
    Ride,

    /// <summary>Shoot at it from where an arrow reaches it, as at a target.</summary>
    Shoot,

    /// <summary>Pass it crouching, as under a low branch.</summary>
    Crouch,
}
