namespace Zelvor.Content;

/// <summary>The row of the level's three temple keys at the top of the screen, dark until each is taken.</summary>
public static class KeyRow
{
    private static readonly Vector2 KeySize = new(30, 57), RowSize = new(150, 64);

    /// <summary>Keys never taken are dark, but keep their outline against a dark forest.</summary>
    private static readonly Colour Untaken = new(0.26f, 0.26f, 0.32f, 0.92f);

    public static UI_Chaves Build(SceneObject canvas)
    {
        var row = canvas.AddBox(UI_Chaves.ObjectName, RowSize, new Vector2(0, -44), new Vector2(0.5f, 1));
        var keys = new Image[3];
        for (var i = 0; i < keys.Length; i++)
        {
            var key = row.AddBox($"chave{i + 1}", KeySize, new Vector2((i - 1) * 44, 0));
            keys[i] = key.Add(new Image(new Sprite("props/loot", "hud-key")));
        }

        return row.Add(new UI_Chaves { chave1 = keys[0], chave2 = keys[1], chave3 = keys[2], corPreta = Untaken });
    }
}
