/*
 * Tests three small interface pieces in one scene, which the constructor builds afresh for each
 * test because xUnit creates a new instance of the class every time. The pop-up and the news line
 * are driven through their static instances, with time stepped between calls to probe both sides
 * of their limits. The follower test adds its own hero, follower and marker to that scene.
 */
namespace Zelvor.Tests;

/// <summary>The pop-up that a press dismisses, the timed line of news, and a follower of the hero.</summary>
public sealed class MessageTests : Sandbox
{
    private Label line = null!;

    public MessageTests() => Open(scene =>
    {
        SceneBasics.Build(scene);
        scene.Add("Camera", z: -16).Add(new Camera());
        var canvas = scene.Add("canvas");
        canvas.Add(new ScreenCanvas());
        var popUp = canvas.AddFill("popUp");
        popUp.Add(new UiGroup());
        popUp.AddBox("panel", new Vector2(400, 200)).AddBox("text", new Vector2(360, 160)).Add(new Label(new Lettering(20)));
        popUp.Add(new CanvasPopUp());
        var news = canvas.AddBox("news", new Vector2(600, 40));
        line = news.Add(new Label(new Lettering(20)));
        news.Add(new MensagemSimples());
    });

    private static CanvasPopUp PopUp => CanvasPopUp.instance!;

    [Fact]
    public void A_pop_up_pressed_within_a_second_stays_and_one_pressed_later_goes()
    {
        Frames(1);
        Assert.Equal(0, PopUp.canvasG.Opacity);
        PopUp.SendMessegePopUp("Could not sign in.");
        Assert.Equal(("Could not sign in.", 1f, true), (PopUp.messege!.Text, PopUp.canvasG.Opacity, PopUp.canvasG.BlocksPointer));

        Click(new Vector2(640, 360));
        Seconds(0.5f);
        Assert.Equal(1, PopUp.canvasG.Opacity);

        // About a second has now passed since the message appeared, so the same kind of press that
        // was ignored at the start must dismiss it.
        Seconds(0.5f);
        Tap(Key.Enter);
        Assert.Equal((0f, false), (PopUp.canvasG.Opacity, PopUp.canvasG.Interactable));
    }

    [Fact]
    public void A_new_line_of_news_takes_the_place_of_the_one_showing_and_its_time_too()
    {
        Frames(1);
        Assert.False(line.Enabled);

        MensagemSimples.instance!.ShowMsg("Your bag is full!", 3);
        Seconds(1);
        // The first message would have lasted until second 3. This one is shown at second 1 for
        // one second, so the line must go dark at second 2: the checks fall at 1.95 and 2.05.
        MensagemSimples.instance.ShowMsg("No advert to watch.", 1);
        Assert.Equal(("No advert to watch.", true), (line.Text, line.Enabled));
        Seconds(0.95f);
        Assert.True(line.Enabled);
        Seconds(0.1f);
        Assert.False(line.Enabled);
    }

    [Fact]
    public void A_follower_keeps_before_the_hero_and_an_interface_element_over_its_point_of_the_world()
    {
        var hero = Stage.Scene.Add("hero", 3, 4);
        hero.Tag = "Jogador";
        // Unlike the marker below, the follower is handed no target; only the tag marks the hero
        // for it.
        var follower = Stage.Scene.Add("follower").Add(new ShowZelvorUI());
        var marker = Find("canvas").AddBox("marker", new Vector2(10), anchor: Vector2.Zero);
        marker.Add(new CanvasToWorld { target = hero, offset = new Vector2(0, 2) });
        Frames(2);

        Assert.Equal(new Vector3(3, 4, -3), follower.Owner.Position);
        // The hero stands at (3, 4) and the offset adds 2 upwards, so the marker must sit where
        // the camera projects (3, 6, 0).
        AssertNear(Stage.Display.Camera!.WorldToScreen(new Vector3(3, 6, 0)), marker.Get<UiRect>().ScreenArea.Centre, 0.5f);
    }
}
