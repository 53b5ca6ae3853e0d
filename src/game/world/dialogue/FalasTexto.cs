namespace Zelvor.Game;

/// <summary>What both dialogue boxes do to a line before they type it out.</summary>
public static class FalasTexto
{
    /// <summary>How far down a letter must sit from the one before it to have been put on a new line.</summary>
    private const float NewLineDrop = 0.01f;

    /// <summary>
    /// The line with every letter a space but for its tags and its line breaks, so that the tags act from the first letter
    /// and each letter lands where it will stay.
    /// </summary>
    public static string PreencheTags(string linha)
    {
        var letras = new char[linha.Length];
        var naTag = false;
        for (var i = 0; i < linha.Length; i++)
        {
            naTag |= linha[i] == '<' && linha.IndexOf('>', i) > i;
            letras[i] = naTag || linha[i] == '\n' ? linha[i] : ' ';
            naTag &= linha[i] != '>';
        }

        return new string(letras);
    }

    /// <summary>
    /// The line with its breaks put where the label would wrap the whole of it, so that a word being typed at the end of a
    /// row does not jump to the next when its last letters come.
    /// </summary>
    public static string QuebraComoNaCaixa(Label label, string linha)
    {
        if (!label.Lettering.Wrap || linha.Length == 0)
            return linha;

        var antes = label.Text;
        label.Text = linha;
        var glifos = label.Layout.Glyphs;
        label.Text = antes;

        var letras = linha.ToCharArray();
        var (glifo, ultimoEspaco, naTag) = (0, -1, false);
        for (var i = 0; i < letras.Length && glifo < glifos.Length; i++)
        {
            naTag |= letras[i] == '<' && linha.IndexOf('>', i) > i;
            if (naTag)
            {
                naTag = letras[i] != '>';
                continue;
            }

            if (letras[i] == ' ')
                ultimoEspaco = i;
            if (char.IsWhiteSpace(letras[i]))
                continue;

            if (glifo > 0 && glifos[glifo].Pen.Y < glifos[glifo - 1].Pen.Y - (NewLineDrop * label.Lettering.Size) && ultimoEspaco >= 0)
                letras[ultimoEspaco] = '\n';
            ultimoEspaco = -1;
            glifo++;
        }

        return new string(letras);
    }
}
