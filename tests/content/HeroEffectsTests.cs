/*
 * Plays the hero's visual effects in a scene that holds little but a camera, and checks what they
 * draw and how long they last. Both tests open the scene, let a few frames pass so that the
 * effects have drawn, compare the drawn sprites with the effects sheets, then wait and look the
 * effects up by name to see which have left.
 */
using Zelvor.Desktop;

namespace Zelvor.Tests;

public sealed class HeroEffectsTests : Sandbox
{
    [Fact]
    public void Each_effect_that_the_rules_name_plays_in_painted_pieces_and_is_gone_when_its_time_is_up()
    {
        OpenWithCamera();
        string[] names = ["GrassPuff", "SandPuff", "DustPuff", "danoFlecha", "ArrowHitPuff"];
        foreach (var name in names)
            Stage.Effects.Play(name, Vector3.Zero);
        Frames(3);

        Assert.All(names, name => Assert.NotNull(Stage.Scene.Find(name)));
        AssertDrawsOnlyPaintedPieces();

        Seconds(1);
        Assert.All(names, name => Assert.Null(Stage.Scene.Find(name)));
    }

    [Fact]
    public void The_level_up_and_the_shield_stay_for_their_rules_to_remove_and_the_earth_burst_removes_itself()
    {
        OpenWithCamera();
        Template[] templates = [HeroEffects.LevelUp, HeroEffects.Shield, HeroEffects.EarthBurst];
        foreach (var template in templates)
            Stage.Scene.Spawn(template, Vector3.Zero);
        Frames(20);

        AssertDrawsOnlyPaintedPieces();

        Seconds(1.5f);
        Assert.NotNull(Stage.Scene.Find(HeroEffects.LevelUp.Name));
        Assert.NotNull(Stage.Scene.Find(HeroEffects.Shield.Name));
        Assert.Null(Stage.Scene.Find(HeroEffects.EarthBurst.Name));
    }

    private void OpenWithCamera() => Open(scene => scene.Add("Camera", z: -16).Add(new Camera()));

    private void AssertDrawsOnlyPaintedPieces()
    {
        // A piece counts as painted if any byte of its pixels is above zero, so a name whose
        // picture is blank stays out of this list and fails the comparison below.
        var painted = Machine.Assets.SheetsIn("effects").SelectMany(
            sheet => SheetReader.Read(Machine.Assets, sheet, scale: 0.25f)!.Where(piece => piece.Pixels.Any(value => value > 0)),
            (sheet, piece) => new Sprite(sheet, piece.Name));
        var drawn = Stage.Display.Draw().Items.ToArray().Select(item => item.Sprite).OfType<Sprite>().ToList();

        // Without this the next check would pass on an empty drawing.
        Assert.Contains(drawn, sprite => sprite.Sheet == "effects/action");
        Assert.Empty(drawn.Except(painted));
    }
}
