/*
 * Checks what changes with light and sight: zones that tint the global light, flickering and
 * swinging lamps, ground that turns see-through, objects switched off out of range, timed effects
 * and fog balls. Most tests build their objects through OpenWithHero, which stands the hero at x =
 * -20, well clear of anything at the origin. MoveHero then sets him down inside or outside a
 * trigger and runs one frame, so that frame already counts towards any fade being measured.
 * Colours, scales and active flags are read back after a number of frames or seconds.
 */
namespace Zelvor.Tests;

public sealed class LightingTests : LightSandbox
{
    private static readonly Colour Dusk = new(0.2f, 0.3f, 0.5f), Cave = new(1, 0.6f, 0.3f);

    /// <summary>
    /// Set by OpenZone while the scene is built, and null in tests that do not call it.
    /// </summary>
    private SpriteRenderer light = null!;

    [Fact]
    public void A_lighting_zone_fades_the_light_to_its_colour_in_a_second_and_back_after_the_hero_leaves()
    {
        var area = OpenZone();
        MoveHero(0);
        Seconds(0.1f);
        var halfway = light.Colour;
        // Blue falls from 0.5 to 0.3, and must by now have left the one without having reached the
        // other.
        Assert.InRange(halfway.B, Cave.B + 0.01f, Dusk.B - 0.01f);
        // With the tenth before it this makes 1.05 seconds, just past the fade's one second, so
        // the colour must match exactly.
        Seconds(0.95f);
        Assert.Equal(Cave, light.Colour);

        MoveHero(-20);
        Seconds(1.1f);
        Assert.Equal(Dusk, light.Colour);
        // The zone keeps the colour the light had before he came, and that is what it fades back
        // to.
        Assert.Equal(Dusk, area.AmbientColor);
    }

    [Fact]
    public void Leaving_a_lighting_zone_within_half_a_second_lets_the_fade_out_alone_bring_the_light_back()
    {
        OpenZone();
        MoveHero(0);
        Seconds(0.4f);
        MoveHero(-20);

        // Were the fade in still running, it would pull the light back towards the zone's colour.
        List<float> reds = [];
        // At sixty frames a second this is 1.1 seconds, long enough for the whole fade out.
        for (var i = 0; i < 66; i++)
        {
            Frames(1);
            reds.Add(light.Colour.R);
        }

        // Red has to fall from near the zone's 1 to 0.2; one frame that raised it would put the
        // list out of order.
        Assert.Equal(reds.OrderDescending(), reds);
        Assert.Equal(Dusk, light.Colour);
    }

    /// <summary>
    /// False tests tochaCode, true tests tochaCode2.
    /// </summary>
    public static TheoryData<bool> Torches => [false, true];

    [Theory]
    [MemberData(nameof(Torches))]
    public void A_torch_light_swells_between_its_scale_less_and_more_its_amplitude(bool standing)
    {
        SceneObject flame = null!;
        OpenWithHero(scene =>
        {
            var torch = scene.Add("torch");
            // tochaCode is handed no light and must find it among the torch's children, past this
            // one; tochaCode2 gets its flame through luz.
            torch.AddChild("stick");
            flame = torch.AddChild("light");
            flame.LocalScale = new Vector3(1, standing ? 2 : 1, 1);
            if (standing)
                torch.Add(new tochaCode2 { luz = flame, amplitude = 0.1f, frequencia = 5 });
            else
                torch.Add(new tochaCode { amplitude = 0.1f, frequencia = 5 });
        });

        List<Vector3> scales = [];
        for (var i = 0; i < 120; i++)
        {
            Frames(1);
            scales.Add(flame.LocalScale);
        }

        Assert.Equal(0.9f, scales.Min(scale => scale.X), 0.003f);
        Assert.Equal(1.1f, scales.Max(scale => scale.X), 0.003f);
        // The standing torch starts at a height of 2 and adds the same swell to each axis, so its
        // y stays 1 above its x; the other keeps both equal.
        Assert.All(scales, scale => Assert.Equal(scale.X + (standing ? 1 : 0), scale.Y, 0.0001f));
    }

    /// <summary>
    /// Only the first range stays clear of nought: 350 ± 15 runs from 335 round to 5, and 10 ± 30
    /// from 340 round to 40.
    /// </summary>
    [Theory]
    [InlineData(90, 20)]
    [InlineData(0, 20)]
    [InlineData(350, 15)]
    [InlineData(10, 30)]
    public void A_swinging_light_turns_back_at_each_end_of_its_range_even_one_across_nought(float hung, int either)
    {
        SceneObject lamp = null!;
        OpenWithHero(scene =>
        {
            lamp = scene.Add("lamp");
            lamp.Angle = hung;
            lamp.Add(new LuzAnimator { velocidade = 40, angVariacao = either });
        });

        List<float> swings = [];
        // Ten seconds at 40° a second are 400° of turning, over three full swings there and back
        // even for the widest range, whose swing is 120°.
        for (var i = 0; i < 600; i++)
        {
            Frames(1);
            // Gives the signed turn from where it hung, across nought too: hung at 350 and now at
            // 5, 5 - 350 + 180 = -165 wraps to 195, and less 180 is 15.
            swings.Add(Maths.WrapAngle(lamp.Angle - hung + 180) - 180);
        }

        // One frame's turn of 2/3° may carry it past an end before it turns.
        Assert.InRange(swings.Min(), -either - 0.7f, -either + 0.1f);
        Assert.InRange(swings.Max(), either - 0.1f, either + 0.7f);
    }

    [Fact]
    public void See_through_ground_fades_by_a_fifth_a_frame_while_the_hero_is_behind_and_back_after()
    {
        TerrenoFicaTransparente fade = null!;
        MeshRenderer child = null!;
        OpenWithHero(scene =>
        {
            var rock = scene.Add("rock");
            var look = new TerrainLook(new Sprite("test", "soil"), FillTile: 4);
            rock.Add(new PathTerrain([new(new(-2, 0)), new(new(2, 0)), new(new(2, 3)), new(new(-2, 3))], closed: true, look));
            // A terrain on a child object has to fade with the rock's own, so its mesh is kept to
            // read its vertices.
            child = rock.AddChild("ledge").Add(new PathTerrain([new(new(0, 3)), new(new(1, 3)), new(new(1, 4))], closed: true, look)).Mesh!;
            rock.Add(new BoxCollider { Size = new Vector2(4, 4), Offset = new Vector2(0, 1), IsTrigger = true });
            fade = rock.Add(new TerrenoFicaTransparente());
        });

        MoveHero(0);
        // The goal is an alpha of 0.1: 1 - 0.9 × 0.2 = 0.82, then 0.82 - 0.72 × 0.2 = 0.676.
        Assert.Equal(0.82f, fade.Colour.A, 0.0001f);
        Frames(1);
        Assert.Equal(0.676f, fade.Colour.A, 0.0001f);
        Assert.Equal(0.676f, child.Vertices[0].Colour.A, 0.0001f);
        Seconds(2);
        Assert.Equal(0.1f, fade.Colour.A, 0.001f);

        MoveHero(-20);
        Assert.Equal(0.1f + (0.9f * 0.2f), fade.Colour.A, 0.001f);
        // Steps of a fifth of the way left never arrive in floating point; it settles once too near to tell apart.
        Seconds(1);
        // saiu has to drop back to false once the fade back is done, with the alpha at exactly 1.
        Assert.False(fade.saiu);
        Assert.Equal(1, fade.Colour.A);
        Assert.Equal(Colour.White, child.Vertices[0].Colour);
    }

    [Fact]
    public void Far_children_are_switched_off_and_one_just_at_the_distance_stays_on()
    {
        OpenWithHero(scene =>
        {
            var group = scene.Add("group");
            // The hero stands at (-20, 1) and the group at the origin, so this child is exactly 30
            // away and the next 30.01.
            group.AddChild("at the edge", -20 + 30, 1);
            group.AddChild("too far", -20 + 30.01f, 1);
            group.AddChild("near", -20, 5);
            group.Add(new OcclusionChildren { distMax = 30 });
        });
        Frames(1);

        var group = Find("group");
        Assert.Equal([true, false, true], group.Children.Select(child => child.IsActiveSelf));

        // The child that was switched off must still be measured, or it could not come back; from
        // -10 it is 20.01 away.
        MoveHero(-10);
        Assert.Equal([true, true, true], group.Children.Select(child => child.IsActiveSelf));
    }

    [Fact]
    public void A_culling_zone_shows_its_objects_only_while_the_hero_is_in_it()
    {
        SceneObject[] things = [];
        OpenWithHero(scene =>
        {
            things = [scene.Add("bat"), scene.Add("drip")];
            Zone(scene).Add(new OcclusionObjects { _objects = things });
        });
        // He has not been in the zone yet, so the objects must be hidden from the start and not
        // only once he leaves.
        Frames(1);
        Assert.All(things, thing => Assert.False(thing.IsActiveSelf));

        MoveHero(0);
        Assert.All(things, thing => Assert.True(thing.IsActiveSelf));
        MoveHero(-20);
        Assert.All(things, thing => Assert.False(thing.IsActiveSelf));
    }

    [Fact]
    public void An_effect_hides_itself_after_its_time_waits_while_the_game_is_paused_and_runs_again_when_shown()
    {
        SceneObject flash = null!;
        OpenWithHero(scene =>
        {
            flash = scene.Add("flash");
            flash.Add(new Explosao { tempoVida = 0.5f });
        });

        Seconds(0.45f);
        Assert.True(flash.IsActiveSelf);
        Seconds(0.1f);
        Assert.False(flash.IsActiveSelf);

        // Showing it starts its time afresh; were the 0.55 seconds already run still counted, it
        // would be hidden again at once.
        flash.SetActive(true);
        Seconds(0.25f);
        Stage.Time.Scale = 0;
        // These two seconds are longer than its whole life, so it is still shown only if paused
        // time does not count.
        Seconds(2);
        Assert.True(flash.IsActiveSelf);
        Stage.Time.Scale = 1;
        // 0.25 before the pause and 0.3 after it make 0.55, past its life of 0.5.
        Seconds(0.3f);
        Assert.False(flash.IsActiveSelf);
    }

    [Fact]
    public void A_fog_ball_takes_a_material_of_its_own_with_its_colour_middle_and_half_its_mean_scale()
    {
        var shared = new VolumeFogMaterial { FogColor = Colour.White };
        FogEfxVolume volume = null!;
        MeshRenderer ball = null!;
        OpenWithHero(scene =>
        {
            var fog = scene.Add("fog", 3, 4, 1);
            fog.LocalScale = new Vector3(6, 4, 5);
            ball = fog.Add(shared.Ball());
            volume = fog.Add(new FogEfxVolume { VolumFogMaterial = shared, FogColor = Dusk });
        });

        // Colouring the shared material would tint whatever else uses it, so the volume takes its
        // own and the shared one stays white.
        Assert.NotSame(shared, volume.Material);
        Assert.Equal(Colour.White, shared.FogColor);
        // The middle is the object's position, and the last number is half the mean scale: (6 + 4
        // + 5) / 3 / 2 = 2.5.
        Assert.Equal((Dusk, new Vector4(3, 4, 1, 2.5f)), (volume.Material!.FogColor, volume.Material.FogParam));
        Assert.All(ball.Vertices.ToArray(), vertex => Assert.Equal(Dusk, vertex.Colour));

        // Thickest through the middle, and nothing at the rim.
        Assert.Equal(1, shared.Thickness(0), 0.0001f);
        Assert.InRange(shared.Thickness(0.25f), 0.5f, 0.95f);
        Assert.Equal(0, shared.Thickness(0.5f), 0.0001f);
    }

    [Fact]
    public void A_fog_ball_without_a_mesh_says_so()
    {
        // No ball is added, so the volume finds no mesh; it logs its message as the scene opens
        // instead of throwing.
        OpenWithHero(scene => scene.Add("fog").Add(new FogEfxVolume { VolumFogMaterial = new VolumeFogMaterial() }));
        AssertLogged(FogEfxVolume.MissingMesh);
    }

    private IlluminationArea OpenZone()
    {
        IlluminationArea area = null!;
        // The light is made first because the zone is given it, and it starts at Dusk, the colour
        // the tests expect back.
        OpenWithHero(scene =>
        {
            light = scene.Add("global light").Add(new SpriteRenderer { Colour = Dusk });
            area = Zone(scene).Add(new IlluminationArea { areaColor = Cave, spriteLightGlobal = light });
        });
        return area;
    }
}
