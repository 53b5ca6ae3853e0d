namespace Zelvor.Game;

/// <summary>A foe's health widget: a bar that empties with its hit points, and its level.</summary>
public sealed class StatusEnemiesHUD : EnemiesHUD
{
    public required IText textLevel;

    /// <summary>The bar's fill, pivoted at its left end, so that its width is the share of hit points left.</summary>
    public required SceneObject imageBar;

    public override void UpdateBarHP(float hp, float maxHP)
    {
        var share = maxHP > 0 ? Math.Clamp(hp / maxHP, 0, 1) : 0;
        imageBar.LocalScale = new Vector3(share, 1, 1);
    }

    public override void UpdateTextLevel(int _level) => textLevel.Text = "Lv." + _level;
}
