namespace Zelvor.Game;

/// <summary>Outlines a world text, once, with eight copies behind it. Its object must have no other children.</summary>
public sealed class TextOutline : Component
{
    private static readonly Vector3[] Offsets =
        [new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), new(1, -1, 0), new(0, -1, 0), new(-1, -1, 0), new(-1, 0, 0), new(-1, 1, 0)];

    /// <summary>The thickness in screen pixels.</summary>
    public float pixelSize = 1;

    public Colour outlineColor = Colour.Black;

    /// <summary>Doubles the thickness on a screen larger than <see cref="doubleResolution"/>.</summary>
    public bool resolutionDependant;

    public int doubleResolution = 1024;

    private WorldText textMesh = null!;

    public static Vector3 GetOffset(int i) => Offsets.ElementAtOrDefault(i % Offsets.Length);

    public void PreparaVariaveis()
    {
        textMesh = Owner.Get<WorldText>();
        for (var i = 0; i < Offsets.Length; i++)
            Owner.AddChild("outline").Add(new WorldText(textMesh.Lettering) { Blend = textMesh.Blend });
    }

    public void FazOutlines()
    {
        var camera = Stage.Display.Camera ?? throw new InvalidOperationException("An outline is measured through a camera.");
        var screenPoint = camera.WorldToScreen(Owner.Position);
        var isLargeScreen = Math.Max(Display.Width, Display.Height) > doubleResolution;
        var thickness = resolutionDependant && isLargeScreen ? 2 * pixelSize : pixelSize;

        // The copies overlap, so they must fade faster than the text to seem to fade with it.
        outlineColor = outlineColor with { A = textMesh.Colour.A * textMesh.Colour.A };
        foreach (var (i, child) in Owner.Children.Index())
        {
            var copy = child.Get<WorldText>();
            (copy.Text, copy.Lettering, copy.Colour) = (textMesh.Text, textMesh.Lettering, outlineColor);
            (copy.SortLayer, copy.Order) = (textMesh.SortLayer, textMesh.Order - 1);
            child.Position = camera.ScreenToWorld(screenPoint + (GetOffset(i).XY * thickness), Owner.Position.Z);
        }
    }

    protected override void OnStart()
    {
        PreparaVariaveis();
        FazOutlines();
    }
}
