namespace Zelvor.Game;

/// <summary>The base of the small health widgets over foes and bosses, which may follow a point of the world rather than ride on their owner.</summary>
public class EnemiesHUD : Component
{
    public bool worldSpace;
    public SceneObject? followTransform;

    public virtual void UpdateBarHP(float hp, float maxHP)
    {
    }

    public virtual void UpdateTextLevel(int _level)
    {
    }

    public virtual void UpdateTextHP(float hp, float maxHP)
    {
    }

    protected override void AfterFrame()
    {
        if (!worldSpace)
            return;
        if (!followTransform.Exists())
            Owner.Destroy();
        else
            Owner.Position = followTransform!.Position;
    }
}
