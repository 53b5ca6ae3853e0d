namespace Zelvor.Content;

/// <summary>Hands the level's camera to the fixed-x camera while the hero is within a span of the walk, and back to the standard one outside it.</summary>
public sealed class FixedCameraSpan : Component
{
    /// <summary>The span of x within which the camera stands still sideways.</summary>
    public float from, to;

    private CamFollow2? standard;
    private CamFollowTrigger? fixedX;
    private Vector3 placed;
    private SceneObject? hero;

    // Where the level put the camera, before the fixed camera's first step moves it beside the hero.
    protected override void OnCreate() => placed = Owner.Position;

    protected override void OnStart()
    {
        (standard, fixedX, hero) = (Owner.Find<CamFollow2>(), Owner.Find<CamFollowTrigger>(), Scene.Tagged("Jogador").FirstOrDefault());
        Owner.Position = placed;
        Hand(toFixed: false);
    }

    protected override void OnStep()
    {
        if (!hero.Exists())
            return;

        var inside = hero.Position.X >= from && hero.Position.X <= to;
        if (fixedX is not null && inside != fixedX.Enabled)
            Hand(inside);
    }

    private void Hand(bool toFixed)
    {
        if (standard is not null)
            standard.Enabled = !toFixed;
        if (fixedX is not null)
            fixedX.Enabled = toFixed;
    }
}
