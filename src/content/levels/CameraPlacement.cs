namespace Zelvor.Content;

/// <summary>Sets up a level's fixed-x camera over part of its walk, and the zones in which it holds a height and a depth.</summary>
public static class CameraPlacement
{
    extension(LevelBuilder level)
    {
        /// <summary>
        /// The standard camera, but between two x of the walk the camera stands at that x and follows only the hero's height,
        /// as up a shaft.
        /// </summary>
        public LevelBuilder FixedCamera(float x, float from, float to)
        {
            level.Camera = camera =>
            {
                LevelCameras.AddStandard(camera);
                LevelCameras.AddFixed(camera, x);
                camera.Add(new FixedCameraSpan { from = from, to = to });
            };
            return level;
        }
    }

    extension(Stretch stretch)
    {
        /// <summary>
        /// Between two shares of the stretch and two heights, the fixed camera holds that height and eases to that depth,
        /// which it keeps after he leaves.
        /// </summary>
        public Stretch CameraZone(float from, float to, float low, float high, float height, float depth = LevelCameras.Depth)
        {
            var (left, right) = (stretch.At(from).X, stretch.At(to).X);
            LevelCameras.AddZone(stretch.Level.Scene, new Rect(new Vector2(left, low), new Vector2(right, high)), height, depth);
            return stretch;
        }
    }
}
