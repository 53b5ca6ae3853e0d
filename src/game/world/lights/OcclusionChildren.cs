namespace Zelvor.Game;

/// <summary>Switches off each of its children while it is further from the hero than a set distance, and on again.</summary>
public sealed class OcclusionChildren : Component
{
    public float distMax = 100;

    private readonly List<SceneObject> children = [];
    private SceneObject? jogTransform;

    protected override void OnStart()
    {
        children.AddRange(Owner.Children);
        jogTransform = FollowRules.FindHero(Scene);
    }

    protected override void AfterFrame()
    {
        if (!jogTransform.Exists())
            return;

        foreach (var child in children.Where(child => child.Exists()))
            child.SetActive(Vector3.Distance(child.Position, jogTransform.Position) <= distMax);
    }
}
