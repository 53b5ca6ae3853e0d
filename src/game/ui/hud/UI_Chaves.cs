namespace Zelvor.Game;

/// <summary>The HUD's row of the level's three temple keys, dark until each is taken.</summary>
public sealed class UI_Chaves : Component
{
    /// <summary>The name by which the keys find the row.</summary>
    public const string ObjectName = "UI_chaves";

    public required Image chave1, chave2, chave3;
    public int faseID;

    /// <summary>How a key not yet taken looks.</summary>
    public Colour corPreta = new(0.2f, 0.2f, 0.24f, 0.9f);

    /// <summary>Whitens each key the level's record holds; it never darkens one.</summary>
    public void UpdateChaves()
    {
        if (SystemFasesSave.instance?.fases.ElementAtOrDefault(faseID - 1) is not { } level)
            return;

        foreach (var (image, taken) in new[] { (chave1, level.chaveT1), (chave2, level.chaveT2), (chave3, level.chaveT3) })
        {
            if (taken)
                image.Colour = Colour.White;
        }
    }

    public void UpdateChavesPassando()
    {
        Darken();
        faseID = SystemFasesSave.instance?.getIDwithActiveScene() ?? 0;
        UpdateChaves();
    }

    protected override void OnStart() => UpdateChavesPassando();

    private void Darken()
    {
        foreach (var image in new[] { chave1, chave2, chave3 })
            image.Colour = corPreta;
    }
}
