namespace Zelvor.Content;

/// <summary>A bed of steel spikes set in the floor: plain to see, and painful to stand on.</summary>
public static class Spikes
{
    /// <summary>Lower than the points, so that a hero who only grazes their tips is not hurt.</summary>
    private const float Height = 0.7f;

    /// <summary>Lays a bed that many units wide, rounded to whole units, with its left end at that foot.</summary>
    public static SceneObject Build(Scene scene, Vector2 left, float width, HazardMaterial material = HazardMaterial.Stone)
    {
        var count = Math.Max(1, (int)MathF.Round(width));
        var bed = scene.Add("spikes", left.X + (count / 2f), left.Y);
        bed.Add(new BoxCollider { Size = new Vector2(count - 0.2f, Height), Offset = new Vector2(0, Height / 2), IsTrigger = true });
        bed.Add(new EspinhosCode());
        for (var i = 0; i < count; i++)
            Hazards.AddLook(bed, "tile", Hazards.Trap("spikes", 20, 44), Props.BehindTheHero, x: i + 0.5f - (count / 2f), tint: Hazards.Tint(material));
        return bed;
    }
}
