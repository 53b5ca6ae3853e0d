namespace Zelvor.Game;

/// <summary>A level camera at a fixed x, whose height follows the hero, or a camera zone's while he stands in it.</summary>
public sealed class CamFollowTrigger : FollowCamera
{
    // Where the camera waits until its first step: beside the hero, at this distance.
    private const float StartAside = 10;
    private const float StartDepth = -10;

    /// <summary>Set at start once there is a target; without one the camera never moves.</summary>
    public bool podeSeguir;

    /// <summary>The camera's x for the whole of play, from its first step on.</summary>
    public float pontoSeguirX;

    /// <summary>The height and the depth reached in the last step.</summary>
    public float pontoSeguirY, pontoSeguirZ;

    /// <summary>The height to hold while a zone has control, and the depth to ease to.</summary>
    public float manualPosY, manualPosZ;

    protected override string PlayerTag => FollowRules.HeroTag;

    protected override bool MayFollow => podeSeguir;

    // A zone's hold from the scene before must not reach this one.
    protected override void OnCreate() => PontoCamTrigger.taNoControle = false;

    protected override void OnStart()
    {
        base.OnStart();
        manualPosZ = Owner.Position.Z;
        manualPosY = jogador?.Position.Y ?? 0;
        if (!m_Target.Exists())
            return;

        podeSeguir = true;
        var target = m_Target.Position;
        Owner.Position = Owner.Position with { X = target.X + StartAside, Y = target.Y };
        pontoSeguirZ = StartDepth;
    }

    protected override void FollowTarget(float deltaTime)
    {
        if (!CanChase(deltaTime))
            return;

        var camera = Owner.Position;
        pontoSeguirY = Chase(camera.Y, PontoCamTrigger.taNoControle ? manualPosY : m_Target.Position.Y, deltaTime);
        pontoSeguirZ = Chase(camera.Z, manualPosZ, deltaTime);
        Owner.Position = new Vector3(pontoSeguirX, pontoSeguirY, pontoSeguirZ);
    }
}
