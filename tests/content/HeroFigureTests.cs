/*
 * Builds the hero's figure on its own and drives it by setting the animator's parameters and
 * letting time run, as no rules are present to do so. The figure's events are written into Seen as
 * short texts, from which the tests read how often and in what order they came. Checks of his
 * height and of the ground under him go through Painted, which turns the opaque pixels of his
 * active sprites into world heights.
 */
using System.Globalization;
using Zelvor.Desktop;

namespace Zelvor.Tests;

public sealed class HeroFigureTests : Sandbox
{
    /// <summary>
    /// Height of the joints of his feet when he stands. It is compared with world heights directly,
    /// which holds while his origin stays at height zero.
    /// </summary>
    private const float Soles = -1.8f;

    /// <summary>The top of his box while he crouches, above his origin.</summary>
    private const float CrouchedTop = 0.6f;

    /// <summary>A pixel of his page.</summary>
    private const float Pixel = 1 / Sprite.PixelsPerUnit;

    private HeroParts hero = null!;

    /// <summary>
    /// The callbacks read the hero field when they run, not when they are made, so they may use it
    /// although Build has not yet returned it.
    /// </summary>
    public HeroFigureTests() => Open(scene => hero = HeroFigure.Build(scene.Add("hero").AddChild("sprites"), new HeroEvents(
        ArmouArco: Note("armed"),
        Chute: () => Seen.Add($"blow ahead {hero.pontoChute.Position.X:0.0} up {hero.pontoChute.Position.Y - Soles:0.0}"),
        ChecaSePssouMaisUmLevel: Note("level over"),
        AtirarFlechaRapida: () =>
        {
            Seen.Add("quick arrow");
            hero.Animator.Set("TiroRapido", false);
        },
        PisaPeE: Note("E"),
        PisaPeD: Note("D"),
        SomChute: Note("swing"))));

    private Animator Animator => hero.Animator;

    [Fact]
    public void Every_part_that_equipment_changes_is_a_painted_piece_of_the_hero_sheets_on_a_shared_joint()
    {
        // These sprites are made without a pivot, from pieces that hold at least some paint.
        var painted = new[] { HeroFigure.Body, HeroFigure.Bows, HeroFigure.Gear }
            .SelectMany(sheet => SheetReader.Read(Machine.Assets, sheet, scale: 0.25f)!
                .Where(piece => piece.Pixels.Any(value => value > 0)).Select(piece => new Sprite(sheet, piece.Name)))
            .ToHashSet();

        string[] parts =
        [
            "arco", "cabeca", "tronco", "barriga", "bracoE", "bracoD", "aBracoE", "aBracoD",
            "cinturao", "quadril", "pernaE", "pernaD", "canelaE", "canelaD", "peE", "peD",
        ];
        // Both sides are sorted because sequences compare position by position; a missing part
        // fails as well as an extra one.
        Assert.Equal(parts.Order(), hero.Parts.Keys.Order());
        Assert.All(hero.Parts, part =>
        {
            // The figure's sprites carry a pivot and those in the set do not, and sprites compare
            // by value, so the pivot is cleared for the lookup and checked by itself on the next
            // line.
            Assert.Contains(part.Value.Sprite! with { Pivot = null }, painted);
            Assert.Equal(HeroFigure.Pivots[part.Key], part.Value.Sprite!.Pivot);
        });
        Assert.Equal(new Sprite(HeroFigure.Bows, "default_arco") { Pivot = HeroFigure.Pivots["arco"] }, hero.arcoSprite.Sprite);
        Assert.Contains(new Sprite(HeroFigure.Arrows, "flecha_terra"), SheetReader.Read(Machine.Assets, HeroFigure.Arrows, 0.25f)!
            .Select(piece => new Sprite(HeroFigure.Arrows, piece.Name)));
    }

    [Theory]
    [InlineData("", 0.3f, "Respira")]
    [InlineData("Corre Velocidade=1", 0.3f, "Corre")]
    [InlineData("Corre AndaTras Velocidade=0.3", 0.3f, "AndaTras")]
    [InlineData("Corre Empurra Velocidade=0.5", 0.3f, "Empurra")]
    [InlineData("Abaixou", 0.3f, "Abaixado")]
    [InlineData("SobeCorda VeloCorda=-1", 0.3f, "SobeCorda")]
    [InlineData("Chao=0 ySpeed=12", 0.3f, "Sobe")]
    [InlineData("Chao=0 ySpeed=-12", 0.6f, "Cai")]
    [InlineData("Chao=0 ySpeed=5 Pulou!", 0.3f, "Pulou")]
    [InlineData("Chute!", 0.3f, "Chute")]
    [InlineData("Corre Velocidade=1 Dano!", 0.3f, "Dano")]
    [InlineData("Perdeu! Dano!", 1.5f, "Morto")]
    [InlineData("LevelUp!", 0.3f, "LevelUp")]
    [InlineData("PassouTemplo!", 0.3f, "PassouTemplo")]
    [InlineData("Atirar AnguloTiro=-70 ArcoAgilidade=1.2", 0.6f, "Mira")]
    [InlineData("TiroRapido SoltouArco ArcoAgilidade=1", 0.3f, "TiroRapido")]
    public void The_rules_parameters_lead_to_his_moves(string parameters, float seconds, string state)
    {
        // A word ending in an exclamation mark fires a trigger, name=value sets a number and a
        // bare name sets a flag. "Corre Velocidade=1 Dano!" thus sets Corre to true and Velocidade
        // to 1, then fires Dano. No frame runs between the words, so in "Perdeu! Dano!" both
        // triggers are waiting together and Morto has to win.
        foreach (var word in parameters.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.EndsWith('!'))
                Animator.Trigger(word.TrimEnd('!'));
            else if (word.Split('=') is [var name, var value])
                Animator.Set(name, float.Parse(value, CultureInfo.InvariantCulture));
            else
                Animator.Set(word, true);
        }

        Seconds(seconds);

        Assert.True(Animator.IsIn(state), $"He is not in {state}.");
    }

    [Theory]
    [InlineData(-90, false)]
    [InlineData(-20, true)]
    [InlineData(0, false)]
    [InlineData(33, true)]
    [InlineData(90, false)]
    public void Once_drawn_the_arrow_points_along_any_aim_with_its_nock_in_the_drawing_hand(float first, bool running)
    {
        Animator.Set("Corre", running);
        Animator.Set("AnguloTiro", first);
        Animator.Set("Atirar", true);
        hero.PosFlecha.SetActive(true);
        // The bow must not count as armed at 0.3 seconds, and must have reported it exactly once
        // by 0.7.
        Seconds(0.3f);
        Assert.DoesNotContain("armed", Seen);
        Seconds(0.4f);
        Assert.Single(Seen, note => note == "armed");

        // The aim moves in 73 steps of 2.5 degrees with a single frame for each, so the arrow has
        // to follow at once. When the first aim is 90, the sweep opens with a jump of 180 degrees.
        for (var aim = -90f; aim <= 90; aim += 2.5f)
        {
            Animator.Set("AnguloTiro", aim);
            Frames(1);
            // Brings the arrow's angle between -180 and 180 to match the aim: 330 becomes 510,
            // wraps to 150 and ends as -30.
            Assert.Equal(aim, Maths.WrapAngle(hero.PosFlecha.Angle + 180) - 180, 0.5f);
            Assert.InRange(Vector2.Distance(hero.PosFlecha.Position.XY, hero.pontoMaoD.Position.XY), 0, Pixel);
        }
    }

    [Fact]
    public void He_stands_and_runs_on_his_soles_with_a_footstep_for_each_foot()
    {
        Seconds(1);
        Assert.Equal(Soles, hero.peD.Position.Y, 0.02f);
        Assert.Equal(Soles, hero.peE.Position.Y, 0.02f);

        Animator.Set("Corre", true);
        Animator.Set("Velocidade", 1);
        // Lets the run get going before the notes are cleared, so that only footsteps within the
        // measured frames are counted.
        Seconds(0.5f);
        Seen.Clear();
        // Index 0 follows peD and index 1 peE. They are kept apart so that a foot which never
        // comes down is not hidden by the other.
        var lowest = new[] { float.MaxValue, float.MaxValue };
        for (var frame = 0; frame < 53; frame++)
        {
            Frames(1);
            lowest = [MathF.Min(lowest[0], hero.peD.Position.Y), MathF.Min(lowest[1], hero.peE.Position.Y)];
        }

        Assert.All(lowest, sole => Assert.Equal(Soles, sole, 0.04f));
        AssertSeen("E, D, E, D");
    }

    [Fact]
    public void Crouched_he_fits_under_the_top_of_his_crouching_box_from_hair_to_bow()
    {
        Seconds(1);
        Assert.InRange(PaintedTop().Height, 1.4f, 1.8f);

        Animator.Set("Abaixou", true);
        // The waits add up, so he is measured 0.3, 1 and 2.4 seconds after he begins to crouch.
        foreach (var seconds in new[] { 0.3f, 0.7f, 1.4f })
        {
            Seconds(seconds);
            var (height, piece) = PaintedTop();
            Assert.True(height <= CrouchedTop, $"His {piece} reaches {height:0.00} above his origin.");
            Assert.Equal(Soles, hero.peE.Position.Y, 0.02f);
        }

        Animator.Set("Abaixou", false);
        // He must still be rising after 0.1 seconds and be done with it after 0.5.
        Seconds(0.1f);
        Assert.True(Animator.IsIn("Levanta"), "He does not rise through a stand-up.");
        Seconds(0.4f);
        Assert.False(Animator.IsIn("Levanta") || Animator.IsIn("Abaixado"), "He does not stand again.");
        Assert.InRange(PaintedTop().Height, 1.4f, 1.8f);
    }

    [Fact]
    public void Dead_he_lies_on_the_ground_with_nothing_sunk_into_it()
    {
        Seconds(1);
        // The measure is his lowest paint while standing, not Soles, which is the height of the
        // foot joints and not of the paint around them.
        var standing = PaintedBottom().Height;
        Animator.Trigger("Perdeu");
        Seconds(2);

        var (lowest, piece) = PaintedBottom();
        Assert.True(lowest >= standing - Pixel, $"His {piece} sinks to {(lowest - Soles) / Pixel:0.0} pixels from his soles.");
        Assert.True(lowest <= standing + Pixel, $"He lies {(lowest - Soles) / Pixel:0.0} pixels above the ground.");
    }

    [Fact]
    public void A_kick_swings_then_lands_ahead_of_him_above_the_ground()
    {
        Animator.Trigger("Chute");
        Seconds(1);

        // The count comes first, so a blow that lands twice fails here.
        Assert.Equal(2, Seen.Count);
        Assert.Equal("swing", Seen[0]);
        // A note such as "blow ahead 0.8 up 1.0" splits into five words, with the distance at
        // index 2 and the height above his soles at index 4.
        var blow = Seen[1].Split(' ');
        Assert.InRange(float.Parse(blow[2], CultureInfo.InvariantCulture), 0.5f, 1.2f);
        Assert.InRange(float.Parse(blow[4], CultureInfo.InvariantCulture), 0.5f, 1.5f);
    }

    /// <summary>
    /// The second value is how long the move runs before the trigger in the third breaks in; with
    /// null nothing breaks in.
    /// </summary>
    [Theory]
    [InlineData("TiroRapido", 0.1f, "Perdeu", "quick arrow")]
    [InlineData("TiroRapido", 1, null, "quick arrow")]
    [InlineData("LevelUp", 0.5f, "Dano", "level over")]
    [InlineData("LevelUp", 0.5f, "LevelUp", "level over")]
    [InlineData("LevelUp", 3, null, "level over")]
    public void A_move_that_ends_a_rule_calls_it_once_however_it_ends(string move, float after, string? breakIn, string expected)
    {
        if (move == "LevelUp")
            Animator.Trigger(move);
        else
            Animator.Set(move, true);
        Seconds(after);
        if (breakIn is not null)
            Animator.Trigger(breakIn);
        Seconds(0.2f);
        Animator.Set(move, false);
        Seconds(2);

        // A LevelUp broken by another LevelUp gives two calls, one for the move cut short and one
        // for the move that takes its place.
        Assert.Equal(breakIn == "LevelUp" ? 2 : 1, Seen.Count(note => note == expected));
    }

    /// <summary>The highest painted pixel of the whole figure, in units above his origin, and the piece it belongs to.</summary>
    private (float Height, string Piece) PaintedTop() => Painted().MaxBy(pixel => pixel.Height);

    /// <summary>The lowest painted pixel of the whole figure, and the piece it belongs to.</summary>
    private (float Height, string Piece) PaintedBottom() => Painted().MinBy(pixel => pixel.Height);

    /// <summary>The height of every painted pixel of the figure as it stands now, with the piece it belongs to.</summary>
    private IEnumerable<(float Height, string Piece)> Painted()
    {
        // Parts share sheets, so a sheet is read once and its pieces are kept by name for the
        // length of one enumeration.
        var sheets = new Dictionary<string, Dictionary<string, PieceImage>>();
        foreach (var renderer in hero.Figure.Owner.FindBelow<SpriteRenderer>().Where(renderer => renderer.Owner.IsActive))
        {
            // A renderer without a sprite, or whose sprite has no pivot, has no joint to measure
            // from and is passed over.
            if (renderer.Sprite is not { Pivot: { } pivot } sprite)
                continue;
            if (!sheets.TryGetValue(sprite.Sheet, out var pieces))
                sheets[sprite.Sheet] = pieces = SheetReader.Read(Machine.Assets, sprite.Sheet, scale: 1)!.ToDictionary(piece => piece.Name);

            var piece = pieces[sprite.Piece];
            // The image has a margin on all four sides that lies outside the piece's frame: a
            // width of 68 with a margin of 2 leaves 64 columns.
            var (columns, rows) = (piece.Width - (2 * piece.Margin), piece.Height - (2 * piece.Margin));
            for (var y = 0; y < rows; y++)
            {
                for (var x = 0; x < columns; x++)
                {
                    // A pixel takes four bytes with its opacity last. With a width of 20 and a
                    // margin of 2, x 3 and y 1 give pixel 65 and byte 263. Pixels less than about
                    // half opaque are skipped, so that soft edges do not stretch the figure.
                    if (piece.Pixels[(4 * (((y + piece.Margin) * piece.Width) + x + piece.Margin)) + 3] < 128)
                        continue;
                    // The added half takes the centre of the pixel, which is then scaled from the
                    // image's size to the frame's place on the page.
                    var page = piece.Frame.Min + (piece.Frame.Size * new Vector2((x + 0.5f) / columns, (y + 0.5f) / rows));
                    // Heights grow downwards on the page and upwards in the world, so a point 10
                    // above the pivot comes out as -10 and is flipped to 10 before it is turned
                    // into units.
                    var local = (page - pivot) * new Vector2(1, -1) / Sprite.PixelsPerUnit;
                    yield return (renderer.Owner.ToWorld(local).Y, sprite.Piece);
                }
            }
        }
    }

    private Action Note(string text) => () => Seen.Add(text);
}
