namespace Zelvor.Content;

/// <summary>A surface measured along its length, with the slope under each place as rise over run.</summary>
internal sealed class Footing(IReadOnlyList<Vector2> points)
{
    public float Length { get; } = points.Zip(points.Skip(1)).Sum(pair => Vector2.Distance(pair.First, pair.Second));

    public (Vector2 Foot, float Slope) At(float along)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            var length = Vector2.Distance(a, b);
            if (along <= length || i == points.Count - 1)
            {
                var slope = MathF.Abs((b.Y - a.Y) / MathF.Max(b.X - a.X, 0.01f));
                return (Vector2.Lerp(a, b, Maths.Clamp01(along / length)), slope);
            }

            along -= length;
        }

        return (points[0], 0);
    }

    /// <summary>Calls for places along it: the first near its start, the rest at random spacings.</summary>
    public void Every(Chance chance, float first, float least, float most, Action<float> put)
    {
        for (var along = chance.Range(first, first + least); along < Length; along += chance.Range(least, most))
            put(along);
    }
}
