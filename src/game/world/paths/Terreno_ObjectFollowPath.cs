namespace Zelvor.Game;

/// <summary>Moves an object from point to point of a terrain's path at a steady speed: round a loop, or back and forth.</summary>
public sealed class Terreno_ObjectFollowPath : TerrainPathFollower
{
    public float velocity = 5;

    /// <summary>Carried for the level's designer; nothing reads them.</summary>
    public bool moving = true, syncMove;

    private protected override void Move(SceneObject moved)
    {
        WrapWayPoint();
        Place(Path.StepTowards(moved.Position.XY, velocity * Time.Delta));
    }
}
