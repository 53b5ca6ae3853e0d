namespace Zelvor.Content;

/// <summary>Sets the carved heads that spit darts into a level's walls.</summary>
public static class ShooterPlacement
{
    extension(Stretch stretch)
    {
        /// <summary>A dart shooter that high over the ground at that share of the stretch, named for routes and maps.</summary>
        public Stretch DartShooter(float at, float up)
        {
            var ground = stretch.At(at);
            Shooter.Template.Build(stretch.Level.Scene.Add(Shooter.Template.Name, ground.X, ground.Y + up));
            return stretch.Spot("dart shooter", at);
        }
    }
}
