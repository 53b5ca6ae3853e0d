/*
 * Tests the floating numbers: the pooled TextosNUM, which is switched off at the end of its life
 * and used again, and TextoLevelUp and TextosDeDano, which are destroyed. Each test builds a bare
 * scene, starts a number and steps time to either side of its half-second life, comparing position
 * and scale with values worked out from speed and frame length.
 */
namespace Zelvor.Tests;

public sealed class NumberTests : Sandbox
{
    private static readonly Template Number = new("TextNUM", number =>
    {
        var text = number.AddChild("text").Add(new WorldText(new Lettering(1)));
        number.Add(new TextosNUM { textoDano = text, velocidade = 3, timeVida = 0.5f, vScale = 1 });
    });

    [Fact]
    public void A_pooled_number_rises_and_grows_through_its_life_goes_home_and_taken_again_early_starts_afresh()
    {
        // With a single copy in the pool, a second take can only succeed by giving the same object
        // back.
        Open(scene => scene.Add("pools").Add(new PoolingManager { poolingObjects = [new() { modelo = Number, quant = 1 }] }));
        var number = Take(new Vector3(2, 1, -1), 90);
        number.DanoCritico(1234);
        var text = number.textoDano;
        Assert.Equal(("1234", new Colour(1, 0.5f, 0), 8f), (text.Text, text.Colour, text.Lettering.Size));

        Seconds(0.25f);
        // A quarter second at speed 3 is 0.75 units; the 90 degree turn points the number's own
        // upward direction along negative x, so y stays at 1.
        AssertNear(new Vector2(2 - 0.75f, 1), number.Owner.Position.XY);
        // Growth compounds per frame: 15 frames, each multiplying by 1 + 1/60, give about 1.28,
        // not the 1.25 of a straight line.
        Assert.Equal(MathF.Pow(1 + (1 / 60f), 15), text.Owner.LocalScale.X, 0.0001f);

        // The scene that ends calls every copy home, in the middle of its life or not.
        number.Owner.SetActive(false);
        Assert.Same(number, Take(new Vector3(0, 0, -1), 0));
        // Without this reset the second life would start at scale 1.28 and end a quarter second
        // early.
        Assert.Equal((0, Vector3.One), (number.contaTimeVida, text.Owner.LocalScale));
        number.Miss();
        Assert.Equal(("MISS", new Colour(0.8f, 0, 0.8f)), (text.Text, text.Colour));

        Seconds(0.45f);
        Assert.True(number.Owner.IsActive);
        Seconds(0.1f);
        Assert.False(number.Owner.IsActive);
        Assert.Same(number, Take(Vector3.Zero, 0));
    }

    [Fact]
    public void The_level_up_number_shows_the_new_level_rises_and_is_destroyed_and_so_is_a_canvas_number()
    {
        Open(scene => scene.Add("hero").Add(new JogadorStatus()));
        JogadorStatus.instance.level = 12;
        var rising = Stage.Scene.Spawn(new Template("level up", number =>
        {
            var text = number.Add(new WorldText(new Lettering(1)));
            number.Add(new TextoLevelUp { texto = text, velocidade = 2, timeVida = 0.5f });
        }), new Vector3(0, 1, -1));
        var canvas = Stage.Scene.Add("canvas");
        canvas.Add(new ScreenCanvas());
        var hit = canvas.AddBox("hit", new Vector2(100, 50));
        var label = hit.AddFill("text").Add(new Label(new Lettering(20)));
        var damage = hit.Add(new TextosDeDano { textoDano = label, velocidade = 100, timeVida = 0.5f });

        damage.DanoBaixo(7);
        Frames(1);
        Assert.Equal(("12", "7", 50f), (rising.Get<WorldText>().Text, label.Text, label.Lettering.Size));

        Seconds(0.45f);
        // The extra 1/60 is the single frame stepped before the text check: 1 + 2 × 0.467 ≈ 1.93.
        Assert.Equal(1 + (2 * (0.45f + (1 / 60f))), rising.Position.Y, 0.001f);
        Seconds(0.1f);
        Assert.False(rising.Exists() || hit.Exists());
    }

    private static TextosNUM Take(Vector3 place, float angle) =>
        PoolingManager.Instance.Trigger("TextNUM", place, 0, new Rotation(angle))!.Get<TextosNUM>();
}
