namespace Zelvor.Game;

/// <summary>The settings of an aiming stick that a touch would drive; it does nothing by itself.</summary>
public sealed class JoyAtira_touch : Component
{
    public SceneObject? joy;
    public float divisorRaio, raio, divisorRaio2, raio2;
    public bool clicou;
    public Vector2 posInicial, posZero;
    public int touchID;
}
