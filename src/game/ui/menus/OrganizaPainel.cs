namespace Zelvor.Game;

/// <summary>Lays a panel's children out in a grid of equal cells, row by row from the top, each frame.</summary>
/// <remarks>Margins and gaps are shares of the panel's size.</remarks>
public sealed class OrganizaPainel : Component
{
    public int colunas = 1;
    public float margemD, margemE, margemC, margemB;
    public float espacoX, espacoY;

    public int quant, linhas, childNum;
    public float tamX, tamY;

    protected override void OnFrame() => Organiza();

    public void Organiza()
    {
        if (colunas <= 0)
            colunas = 1;

        quant = Owner.Children.Count;
        linhas = (quant + colunas - 1) / colunas;
        tamX = (1 - margemD - margemE - (espacoX * (colunas - 1))) / colunas;
        tamY = (1 - margemC - margemB - (espacoY * (linhas - 1))) / Math.Max(linhas, 1);

        for (childNum = 0; childNum < quant; childNum++)
        {
            var (row, column) = Math.DivRem(childNum, colunas);
            var x = margemE + ((tamX + espacoX) * column);
            var top = 1 - margemC - ((tamY + espacoY) * row);
            if (Owner.Children[childNum].Find<UiRect>() is not { } cell)
                continue;

            cell.Anchors = new Rect(new Vector2(x, top - tamY), new Vector2(x + tamX, top));
            cell.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
    }
}
