namespace Zelvor.Content;

/// <summary>Hands the level's camera to the target camera, which follows the hero, and height zones when he is in one.</summary>
public sealed class TargetCameraSwitch : Component
{
    /// <summary>How long the target camera takes to close most of the way to the hero.</summary>
    private const float Smoothing = 0.25f;

    protected override void OnStart()
    {
        if (Stage.Display.Camera?.Owner is not { } camera || camera.Find<TargetCamera>() is not null)
            return;

        foreach (var follower in camera.Components.OfType<FollowCamera>())
            follower.Enabled = false;
        camera.Add(new TargetCamera { Smoothing = Smoothing });
        camera.Add(new CamAlvoJogador());
    }
}
