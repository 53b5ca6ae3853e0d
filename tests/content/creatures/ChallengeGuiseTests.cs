using static Zelvor.Game.TT_Manager.TextoTraduzidoType;

namespace Zelvor.Tests;

/// <summary>The swamp's challenge is the forest's sorcerer in another guise: its own sheet and name, the same fight.</summary>
public sealed class ChallengeGuiseTests : Sandbox
{
    private static string[] Sheets(SceneObject boss) =>
        [.. boss.FindBelow<SpriteRenderer>().Select(look => look.Sprite?.Sheet).OfType<string>().Where(sheet => sheet.StartsWith("creatures/", StringComparison.Ordinal)).Distinct()];

    [Fact]
    public void The_bog_clod_is_drawn_from_its_own_sheet_under_its_own_name_and_fights_as_the_potato_does()
    {
        SceneObject potato = null!, clod = null!;
        Open(scene =>
        {
            SceneBasics.Build(scene);
            potato = scene.Spawn(Potato.Template, default);
            clod = scene.Spawn(Potato.BogClod, new Vector3(40, 0, 0));
        });

        // Every piece of each comes from its own guise's sheet, none from the other's.
        Assert.Equal([Potato.Forest.Sheet], Sheets(potato));
        Assert.Equal([Potato.Swamp.Sheet], Sheets(clod));

        var (forest, swamp) = (potato.Get<IA_Ig3_desafio>(), clod.Get<IA_Ig3_desafio>());
        Assert.Equal((forest.t_atq, forest.t_atq_1, forest.numPoder4, forest.raio_cajado, forest.f_cajado, forest.t_cajado),
            (swamp.t_atq, swamp.t_atq_1, swamp.numPoder4, swamp.raio_cajado, swamp.f_cajado, swamp.t_cajado));
        var (forestStatus, swampStatus) = (potato.Get<Status_Chefe>(), clod.Get<Status_Chefe>());
        Assert.Equal((forestStatus.HP_base, forestStatus.ataque_base, forestStatus.mAtaque_base, forestStatus.exp_base),
            (swampStatus.HP_base, swampStatus.ataque_base, swampStatus.mAtaque_base, swampStatus.exp_base));

        // Its name is its own in both languages, not the potato's and not a missing key.
        var english = TT_Manager.GetTextoTraduzido(Potato.Swamp.NameKey, Menus);
        TT_Manager.instance.ChangeLanguage(Linguas.LinguaLocal.Portugues);
        var portuguese = TT_Manager.GetTextoTraduzido(Potato.Swamp.NameKey, Menus);
        Assert.DoesNotContain(Potato.Swamp.NameKey, new[] { english, portuguese });
        Assert.NotEqual(english, portuguese);
        Assert.NotEqual(TT_Manager.GetTextoTraduzido(Potato.Forest.NameKey, Menus), portuguese);
    }
}
