namespace Zelvor.Game;

/// <summary>Ground in front of the play: while the hero is behind it, it fades until he shows through, and back as he leaves.</summary>
public sealed class TerrenoFicaTransparente : Component
{
    /// <summary>The share of the way to the next colour that each frame covers.</summary>
    private const float tempoCor = 0.2f;

    /// <summary>So near the colour it heads for that the eye cannot tell, and it is taken as there.</summary>
    private const float Settled = 0.001f;

    private static readonly Colour corTransp = new(1, 1, 1, 0.1f);

    /// <summary>The hero is behind it.</summary>
    public bool entrou;

    /// <summary>The hero has left, and the fade back is under way.</summary>
    public bool saiu;

    private PathTerrain? terreno;
    private MeshRenderer? mesh;
    private MeshRenderer[] meshFilhos = [];
    private Colour corInicial;
    private Colour corTemp;

    /// <summary>The colour its meshes have now.</summary>
    public Colour Colour => corTemp;

    protected override void OnStart()
    {
        terreno = Owner.Find<PathTerrain>();
        corInicial = corTemp = terreno?.VertexColour ?? Colour.White;
        mesh = terreno?.Mesh;
        meshFilhos = [.. Owner.FindBelow<PathTerrain>().SelectMany(piece => piece.Meshes)];
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == FollowRules.HeroTag)
            entrou = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != FollowRules.HeroTag)
            return;

        entrou = false;
        saiu = true;
    }

    // Each step covers a fifth of the way left, which alone would never quite arrive and never let the meshes rest.
    protected override void AfterFrame()
    {
        if (entrou && corTemp.A > corTransp.A)
        {
            Blend(corTransp);
        }
        else if (saiu)
        {
            if (corInicial.A > corTemp.A)
                Blend(corInicial);
            else
                saiu = false;
        }
    }

    private void Blend(Colour towards)
    {
        corTemp = Colour.Lerp(corTemp, towards, tempoCor);
        if (MathF.Abs(corTemp.A - towards.A) < Settled)
            corTemp = towards;
        mesh?.SetVertexColours(corTemp);
        foreach (var piece in meshFilhos)
            piece.SetVertexColours(corTemp);
    }
}
