/*
 * Checks two pieces of layout arithmetic: the anchors that a grid gives its children, and the size
 * of the menu background for a window. The grid is laid out during a frame, while the background
 * size comes from a static function and needs no scene.
 */
namespace Zelvor.Tests;

public sealed class MenuLayoutTests : Sandbox
{
    [Fact]
    public void A_grid_of_five_in_two_columns_has_three_rows_with_the_fifth_alone_at_the_left()
    {
        OrganizaPainel grid = null!;
        Open(scene =>
        {
            var panel = scene.Add("panel");
            panel.Add(new UiRect { Size = new Vector2(200, 300) });
            for (var i = 0; i < 5; i++)
                panel.AddChild("cell" + i).Add(new UiRect());
            grid = panel.Add(new OrganizaPainel { colunas = 2, margemE = 0.1f, margemD = 0.1f, margemC = 0.1f, margemB = 0.1f, espacoX = 0.1f });
        });
        Frames(1);

        Assert.Equal(3, grid.linhas);
        // Margins and one gap take 0.3 of the width, which leaves 0.7 for two columns. The height
        // has no gap, so three rows share 0.8.
        Assert.Equal(0.35f, grid.tamX, 0.0001f);
        Assert.Equal(0.8f / 3, grid.tamY, 0.0001f);
        var last = Find("panel/cell4").Get<UiRect>().Anchors;
        Assert.Equal(0.1f, last.Min.X, 0.0001f);
        Assert.Equal(0.45f, last.Max.X, 0.0001f);
        Assert.Equal(0.1f, last.Min.Y, 0.0001f);
        // The second column starts after margin, cell and gap: 0.1 + 0.35 + 0.1.
        Assert.Equal(0.55f, Find("panel/cell1").Get<UiRect>().Anchors.Min.X, 0.0001f);
    }

    /// <summary>
    /// The width is 720 times width over height, with the fraction dropped: 2560 by 1080 gives
    /// 1706.67, thus 1706.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280)]
    [InlineData(2560, 1080, 1706)]
    [InlineData(1024, 768, 960)]
    public void The_menu_background_keeps_a_height_of_720_and_the_window_shape(int width, int height, int expected) =>
        Assert.Equal(new Vector2(expected, 720), MenuBackGround_WorldSpace.TamanhoPara(width, height));
}
