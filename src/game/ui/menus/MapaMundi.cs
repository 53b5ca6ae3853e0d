namespace Zelvor.Game;

/// <summary>The world map: which places are open by the level table, the way shown on a fresh game, and the world coming soon.</summary>
public sealed class MapaMundi : Component
{
    private const int LevelsPerWorld = 8;

    /// <summary>Lets every place make its own start before one of them is marked as coming soon.</summary>
    private const float ComingSoonDelay = 0.1f;

    /// <summary>The level-table position of the level that opens each place: the shop village with 1-4, then each world's first.</summary>
    private static readonly int?[] Gates = [3, null, 8, 16, 24, 32, 40];

    /// <summary>Position 0 is the shop village, positions 1 to 6 the worlds.</summary>
    public required ButtonCollider[] btnMundo;

    /// <summary>The world shown as coming soon; 0 for none.</summary>
    public int emBreveNum;

    public SceneObject? indicacao;
    public SceneObject? emBreveObj;

    protected override void OnStart()
    {
        var fases = SystemFasesSave.instance!.fases;
        if (fases[1].liberada)
            indicacao?.Destroy();

        for (var position = 0; position < btnMundo.Length && position < Gates.Length; position++)
        {
            if (Gates[position] is { } gate && !fases[gate].liberada)
                btnMundo[position].DesativarBtn();
        }

        Run(MarkComingSoon());
    }

    private IEnumerable<Wait> MarkComingSoon()
    {
        yield return Wait.Seconds(ComingSoonDelay);

        var fases = SystemFasesSave.instance!.fases;
        if (emBreveNum is < 1 or > 6 || !fases[(emBreveNum * LevelsPerWorld) - LevelsPerWorld].liberada)
            yield break;

        var world = btnMundo[emBreveNum];
        world.interatividade = false;
        if (emBreveObj is null)
            yield break;

        emBreveObj.SetActive(true);
        emBreveObj.Position = world.Owner.Children[0].Position;
    }
}
