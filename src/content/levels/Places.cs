namespace Zelvor.Content;

/// <summary>Points of a level found from others, as a layout reads: "five above the middle of the ravine".</summary>
public static class Places
{
    extension(Vector2 point)
    {
        public Vector2 Up(float by) => point + new Vector2(0, by);

        public Vector2 Down(float by) => point - new Vector2(0, by);

        public Vector2 Ahead(float by) => point + new Vector2(by, 0);

        public Vector2 Back(float by) => point - new Vector2(by, 0);
    }
}
