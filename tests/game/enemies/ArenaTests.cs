/*
 * Drives the arena's form as a user would, with clicks and typed characters, and then reads the
 * hero, his equipment and the foes from the scene. Fill replaces the text of one row, Generate
 * presses the button, and Worn and Foes show what came of it. Two tests deal with who owns the
 * keyboard, the form or the hero, and the others with what the button makes, refuses or leaves
 * empty. Each test calls OpenArena first, as the properties look things up in the open scene.
 */
namespace Zelvor.Tests;

/// <summary>The balancing arena as a developer uses it: typing into its form, and the foe and the hero that its button makes.</summary>
public sealed class ArenaTests : Sandbox
{
    /// <summary>
    /// These are row numbers, not values: they complete the object names "campo 1" to "campo 5" and
    /// so must follow the order of the form.
    /// </summary>
    private const int HeroLevel = 1, Set = 2, FoeLevel = 3, Foe = 4, Boss = 5;

    /// <summary>
    /// The order is that of the equipment slots, with the helmet at index 1. A set number is
    /// appended to each, so set 3 has the helmet "elmo_name_03".
    /// </summary>
    private static readonly string[] SetPieces = ["arco_name_0", "elmo_name_0", "arm_name_0", "cinto_name_0", "calca_name_0", "bota_name_0"];

    private ArenaTesteLevel Arena => Stage.Scene.FindAll<ArenaTesteLevel>().Single();

    private static JogadorStatus Hero => JogadorStatus.instance;

    /// <summary>
    /// An empty slot gives null, because its item has no key name.
    /// </summary>
    private static string?[] Worn => [.. PainelInventory.instance.setItenList.Take(SetPieces.Length).Select(item => item.keyName)];

    private List<Status_Inimigo> Foes => Stage.Scene.FindAll<Status_Inimigo>();

    private static string?[] SetOf(int number) => [.. SetPieces.Select(piece => piece + number)];

    private void OpenArena()
    {
        Open(TestArena.Definition);
        Frames(2);
    }

    /// <summary>Clicks a row's field and types over what it held.</summary>
    private void Fill(int row, string text)
    {
        Click(PlaceOf($"campo {row}"));
        // Sixteen backspaces clear up to sixteen characters, so a longer text would leave a rest
        // behind. The frame afterwards lets the field take the input.
        Devices.Type(new string('\b', 16) + text);
        Frames(1);
    }

    private void Generate() => Click(PlaceOf("gerar"));

    [Fact]
    public void Letters_are_gone_from_a_field_before_it_is_drawn_and_the_hero_stands_while_it_has_the_keys()
    {
        OpenArena();
        Seconds(1);
        var hero = JogadorMovimento.instance.Owner;
        var field = Find("campo 1").Get<InputField>();

        Click(PlaceOf("campo 1"));
        // D is held as a key and also typed as text, as on a real keyboard, so the hero would walk
        // if the form didn't keep the key from him.
        Devices.SetKey(Key.D, true);
        // The backspace removes the digit already there. Of the rest only 1 and 2 remain: letters,
        // the space and the minus sign are dropped.
        Devices.Type("\bd1x2 -d");
        Frames(1);
        Assert.Equal(("12", "12"), (field.Text, Arena.t_levelZelvor));
        var standing = hero.Position.X;
        Seconds(0.5f);
        Assert.Equal(standing, hero.Position.X, 0.01f);

        // A press off the form hands the keys back to him.
        Devices.SetKey(Key.D, false);
        // A frame with D up makes the next D a new press, made after the form has let go.
        Frames(1);
        Click(new Vector2(640, 420));
        Devices.SetKey(Key.D, true);
        Seconds(0.5f);
        Assert.True(hero.Position.X > standing + 1, $"He should walk once the field lets go, but stays at {hero.Position.X}.");
    }

    [Fact]
    public void The_keys_walk_the_hero_until_tab_takes_them_to_the_form_and_a_pause_gives_them_back()
    {
        OpenArena();
        Seconds(1);
        var hero = JogadorMovimento.instance.Owner;
        var field = Find("campo 1").Get<InputField>();
        var start = hero.Position.X;

        Walk(Key.D);
        Assert.True(hero.Position.X > start + 1, "D should walk him, not reach for the form.");
        Assert.False(Stage.Ui.Focus.IsTyping);

        // Tab enters the first row with the caret behind its content, so 4 turns "1" into "14".
        // The second Tab moves on to the next row, where 2 turns "1" into "12".
        Tap(Key.Tab);
        Devices.Type("4");
        Frames(1);
        Tap(Key.Tab);
        Devices.Type("2");
        Frames(1);
        Assert.Equal(("14", "12"), (field.Text, Find("campo 2").Get<InputField>().Text));

        // One Escape pauses and the next resumes. The form had the keys before, so walking
        // afterwards shows that the pause took them away from it.
        Tap(Key.Escape);
        Tap(Key.Escape);
        var resumed = hero.Position.X;
        Walk(Key.A);
        Assert.True(hero.Position.X < resumed - 1, "After the pause the keys should be his again.");
        Assert.False(Stage.Ui.Focus.IsTyping);

        void Walk(Key key)
        {
            Devices.SetKey(key, true);
            Seconds(0.5f);
            Devices.SetKey(key, false);
            // Two frames after the release let the game see the key go up before the next step.
            Frames(2);
        }
    }

    [Fact]
    public void The_button_makes_the_foe_here_at_its_level_and_the_hero_of_that_level_fresh_in_that_set()
    {
        OpenArena();
        // Nearly dead beforehand, so that full health afterwards can only come from the button.
        Hero.hpAtual = 1;
        Fill(HeroLevel, "5");
        Fill(Set, "3");
        Fill(FoeLevel, "20");
        Fill(Foe, "1");

        // The boss's number is shown but never used, and so may be left empty.
        Fill(Boss, "");
        Generate();

        var foe = Assert.Single(Foes);
        Assert.Equal(Creatures.Biter.Name, foe.Owner.Name);
        Assert.Equal(Arena.Owner.Position.X, foe.Owner.Position.X, 0.5f);
        Assert.Equal("Lv.20", ((StatusEnemiesHUD)foe.hud_status!).textLevel.Text);
        Assert.Equal("", Find("mensagem").Get<Label>().Text);

        // The same foe as the stage would make it at level 20.
        SystemFasesSave.instance!.levelDaFase = 20;
        // Placed far from the arena so that it doesn't get in the way. It takes its level from the
        // stage, while the arena's foe took it from the form, and all eight numbers must agree.
        var staged = Stage.Scene.Spawn(Creatures.Biter, new Vector3(-200, 50, 0)).Get<Status_Inimigo>();
        Frames(1);
        Assert.Equal(Numbers(staged), Numbers(foe));

        Assert.Equal(SetOf(3), Worn);
        Assert.Equal((5, Hero.maxHP, Hero.maxMP), (Hero.level, Hero.hpAtual, Hero.mpAtual));
        // The maximum without equipment is lower, so the set was put on before health was filled
        // up.
        Assert.True(Hero.maxHP > Hero.maxHPNature, "The set's own hit points should count.");
        var look = CtrlJogadorItem.OfHero(Stage.Scene)!;
        // The helmet's look must match the item in slot 1, since stats and appearance are held in
        // different places.
        Assert.Equal(PainelInventory.instance.setItenList[1].itemSet, look.setsVestidos[1]);
        Assert.Contains($">{Hero.maxHP}</color>/{Hero.maxHP}", Find("HUD").FindBelow<BarraHP_MP_Tipo2>().Single().textHP.Text);

        static (int, int, int, int, int, int, int, int) Numbers(Status_Inimigo s) =>
            (s.level, s.HP, s.maxHP, s.ataque, s.defesa, s.mAtaque, s.mDefesa, s.exp);
    }

    /// <summary>
    /// 0 undresses him and 12, which has no set, falls back to set 1. The arena still keeps the
    /// number as typed, so setNum is 12 in that case.
    /// </summary>
    [Theory]
    [InlineData("0", null)]
    [InlineData("1", 1)]
    [InlineData("9", 9)]
    [InlineData("12", 1)]
    public void A_set_number_dresses_the_hero_in_its_own_set_the_first_or_nothing(string set, int? worn)
    {
        OpenArena();
        // He wears set 5 first, so pieces left over from an earlier press would be noticed.
        Fill(Set, "5");
        Generate();
        Fill(Set, set);
        Generate();

        Assert.Equal(worn is { } number ? SetOf(number) : new string?[SetPieces.Length], Worn);
        Assert.Equal(int.Parse(set, System.Globalization.CultureInfo.InvariantCulture), Arena.setNum);
    }

    /// <summary>
    /// 99999999999 is beyond the int limit of 2147483647 and must be reported, not thrown. 0 and 7
    /// lie just outside the range of 1 to 6.
    /// </summary>
    [Theory]
    [InlineData(HeroLevel, "", "Lvl Zelvor: empty")]
    [InlineData(FoeLevel, "99999999999", "Lvl Inimigo: too large")]
    [InlineData(Foe, "0", "Num Inimigo: 1 to 6")]
    [InlineData(Foe, "7", "Num Inimigo: 1 to 6")]
    public void A_field_that_cannot_be_used_is_refused_with_its_reason_and_changes_nothing(int row, string text, string reason)
    {
        OpenArena();
        // Level 7 and set 4 are typed but not applied before the bad field is filled. If the
        // button applied rows one by one until it met the bad one, the comparison below would show
        // it.
        Fill(HeroLevel, "7");
        Fill(Set, "4");
        Fill(row, text);
        var (level, health, worn) = (Hero.level, Hero.maxHP, Worn);

        Generate();
        Frames(1);

        Assert.Equal(reason, Find("mensagem").Get<Label>().Text);
        Assert.Empty(Foes);
        Assert.Equal((level, health), (Hero.level, Hero.maxHP));
        Assert.Equal(worn, Worn);
    }

    [Fact]
    public void A_piece_that_the_database_lacks_leaves_its_slot_empty()
    {
        OpenArena();
        var shipped = ItemDataBaseList.Carregar(AssetFolder.Shipped);
        Fill(Set, "5");
        Generate();
        // Contains the whole item list except the helmet of set 3. As he wore set 5 before, the
        // helmet slot must be emptied and not keep the old piece.
        Arena.itemDataBase = new ItemDataBaseList { itemList = [.. shipped.itemList.Where(item => item.keyName != "elmo_name_03")] };
        Fill(Set, "3");
        Generate();

        string?[] expected = [.. SetOf(3)];
        expected[1] = null;
        Assert.Equal(expected, Worn);
    }
}
