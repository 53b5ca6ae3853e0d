namespace Zelvor.Content;

/// <summary>Sets the carved heads that spit darts into a level's walls.</summary>
public static class ShooterPlacement
{
    extension(Stretch stretch)
    {
        /// <summary>A dart shooter whose mouth is at that point, turning to the hero while he is near; named "shooter" there.</summary>
        public Stretch DartShooter(Vector2 where)
        {
            Shooter.Template.Build(stretch.Level.Scene.Add(Shooter.Template.Name, where.X, where.Y));
            var share = (where.X - stretch.Left.X) / stretch.Length;
            return stretch.Spot("shooter", Math.Clamp(share, 0, 1));
        }
    }
}
