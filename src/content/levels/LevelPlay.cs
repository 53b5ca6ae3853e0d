namespace Zelvor.Content;

/// <summary>What plays in a laid-out level. For now only a camera over the start, which the arrow keys or A and D pan.</summary>
public static class LevelPlay
{
    private const float CameraDistance = 16;

    public static void Build(Scene scene, LevelBuilder level)
    {
        var start = level.StartPoint;
        var camera = scene.Add("Camera", start.X, start.Y + Panning.AboveGround, -CameraDistance);
        camera.Add(new Camera { Background = level.Theme.Sky });
        camera.Add(new Panning(level));
    }

    /// <summary>Moves the camera along the level, over the ground, for looking at it.</summary>
    private sealed class Panning(LevelBuilder level) : Component
    {
        public const float AboveGround = 3;
        private const float Speed = 24;

        private float lift;

        protected override void OnFrame()
        {
            var along = Input.Between(Key.Left, Key.Right) + Input.Between(Key.A, Key.D);
            lift += Input.Between(Key.Down, Key.Up) * Speed * Time.Delta;
            var bounds = level.Bounds;
            var x = Math.Clamp(Owner.Position.X + (along * Speed * Time.Delta), bounds.Min.X + 16.5f, bounds.Max.X - 16.5f);
            var ground = level.GroundAt(x) ?? Owner.Position.Y - AboveGround;
            var y = float.Lerp(Owner.Position.Y, ground + AboveGround + lift, MathF.Min(1, 6 * Time.Delta));
            Owner.Position = new Vector3(x, y, Owner.Position.Z);
        }
    }
}
