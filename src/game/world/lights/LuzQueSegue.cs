namespace Zelvor.Game;

/// <summary>A light carried by the hero: it keeps to his place, at an offset.</summary>
public sealed class LuzQueSegue : Component
{
    /// <summary>The hero, found by his tag at start.</summary>
    public SceneObject? jogPos;

    public float x, y, z;

    protected override void OnStart() => jogPos = FollowRules.FindHero(Scene);

    protected override void OnFrame()
    {
        if (jogPos.Exists())
            Owner.Position = jogPos.Position + new Vector3(x, y, z);
    }
}
