namespace Zelvor.Content;

/// <summary>Puts a level's chests, crates, vases, keys and targets on its walk, naming the places that a route goes to.</summary>
public static class PropPlacement
{
    /// <summary>How far apart crates stand in a row, and vases in a cluster.</summary>
    private const float CrateGap = 0.1f, VaseGap = 1.5f;

    extension(Stretch stretch)
    {
        /// <summary>An ordinary chest on the ground at that share of the stretch, named "chest".</summary>
        /// <param name="holding">The name keys of the items it always gives, in place of a roll of loot and coins.</param>
        public Stretch Chest(float at = 0.5f, params string[] holding)
        {
            var chest = Put(stretch, Content.Chest.Ordinary, stretch.At(at));
            if (holding.Length > 0)
                chest.Get<ObjectDropItens>().itensName = holding;
            return stretch.Spot("chest", at);
        }

        /// <summary>A legendary chest there, named "legendary chest", and its key at another place, named "legendary key".</summary>
        public Stretch LegendaryChest(float at, Vector2 key)
        {
            var chest = Put(stretch, Content.Chest.Legendary, stretch.At(at)).Get<BauDropRaro>();
            Put(stretch, Content.Chest.Key(chest), key);
            stretch.Level.Mark(new Landmark(LandmarkKind.Spot, "legendary key", key));
            return stretch.Spot("legendary chest", at);
        }

        /// <summary>A row of crates side by side from that share of the stretch, named "crates".</summary>
        public Stretch Crates(float at, int count = 1)
        {
            var foot = stretch.At(at);
            for (var i = 0; i < count; i++)
                Put(stretch, Crate.Template, stretch.Ground(foot.X + (i * (Crate.Size + CrateGap))));
            return stretch;
        }

        /// <summary>A few vases standing together from that share of the stretch.</summary>
        public Stretch Vases(float at, int count = 1)
        {
            var foot = stretch.At(at);
            for (var i = 0; i < count; i++)
                Put(stretch, Vase.Template, stretch.Ground(foot.X + (i * VaseGap)));
            return stretch;
        }

        /// <summary>A target on its easel at that share of the stretch that brings down a palisade further on along its ground.</summary>
        /// <param name="barrier">How far ahead of the target, along the ground, the palisade stands.</param>
        public Stretch Target(float at, float barrier, string name = "target") =>
            stretch.Target(at, stretch.Ground(stretch.At(at).X + barrier), name);

        /// <summary>A target on its easel at that share of the stretch, named for routes, that brings down a palisade standing there.</summary>
        public Stretch Target(float at, Vector2 barrier, string name = "target")
        {
            var foot = stretch.At(at);
            var wall = Put(stretch, Content.Target.Barrier, barrier).Get<BarreiraInimigo>();
            Put(stretch, Content.Target.Stand, foot);
            Put(stretch, Content.Target.Face(wall), foot.Up(Content.Target.FaceHeight));
            return stretch.Spot(name, at);
        }

        /// <summary>The level's temple key of that number, 1 to 3, floating there, named "key 1" to "key 3".</summary>
        public Stretch Key(int number, Vector2 where)
        {
            if (number is < 1 or > 3)
                throw new ArgumentOutOfRangeException(nameof(number), number, "A level has keys 1, 2 and 3.");

            Put(stretch, TempleKey.Template(number), where);
            stretch.Level.Mark(new Landmark(LandmarkKind.Spot, $"key {number}", where));
            return stretch;
        }
    }

    /// <summary>The point of the stretch's ground under that x.</summary>
    private static Vector2 Ground(this Stretch stretch, float x) =>
        new(x, float.Lerp(stretch.Left.Y, stretch.Right.Y, (x - stretch.Left.X) / stretch.Length));

    private static SceneObject Put(Stretch stretch, Template template, Vector2 where) =>
        stretch.Level.Scene.Spawn(template, new Vector3(where, 0));
}
