namespace Zelvor.Game;

/// <summary>The pictures of the six temple relics: those not yet won are dimmed to a dark, half-clear brown.</summary>
public sealed class PedrasSagradasUI : Component
{
    public static readonly Colour NotWon = new(0.3f, 0.1f, 0, 0.5f);

    public Image[] pedrasImage = [];

    protected override void OnStart()
    {
        if (SystemFasesSave.instance is not { } table)
            return;

        foreach (var (temple, picture) in table.templo.Zip(pedrasImage))
        {
            if (!temple.reliquia)
                picture.Colour = NotWon;
        }
    }
}
