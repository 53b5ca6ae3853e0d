using System.Globalization;

namespace Zelvor.Game;

/// <summary>A balancing bench: a small form over play that dresses and levels the hero, and makes a foe of a chosen level here.</summary>
/// <remarks>
/// The form is laid out as on a sheet of paper: from the top left corner of the screen, y downwards, a row a field. It refuses
/// an empty field, a number too large to hold and a foe that it does not have, says why under its button, and changes nothing.
/// </remarks>
public sealed class ArenaTesteLevel : Component
{
    public const string Botao = "Gerar Teste";

    /// <summary>Never read.</summary>
    public const float offX = 0;

    /// <summary>The labels of the form's rows, from the top.</summary>
    public static readonly string[] Rotulos = ["Lvl Zelvor", "Set NUM", "Lvl Inimigo", "Num Inimigo", "Num Chefe"];

    /// <summary>Each row stands this far below the top of its place.</summary>
    private const float RowInset = 5;

    private const float LabelWidth = 100;

    /// <summary>The sets that have pieces of their own; 0 is no set, and any other number is the first set.</summary>
    private const int FirstSet = 2, LastSet = 9, NoSet = 0, PlainSet = 1;

    private const int RowHeroLevel = 0, RowSet = 1, RowFoeLevel = 2, RowFoe = 3, RowBoss = 4;

    /// <summary>The names of a set's pieces, from the bow to the boots, each before the set's number.</summary>
    private static readonly string[] SetPieces = ["arco_name_0", "elmo_name_0", "arm_name_0", "cinto_name_0", "calca_name_0", "bota_name_0"];

    private static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>Never read: what the form holds is in its texts.</summary>
    public int levelZelvor, levelInimigo, numInimigo, numChefe;

    /// <summary>The set applied last.</summary>
    public int setNum;

    public PainelInventory inventory = null!;
    public JogadorStatus statusZelvor = null!;
    public ItemDataBaseList itemDataBase = null!;

    /// <summary>Where the form hangs from: the middle of the screen's top edge, counted from its top left corner.</summary>
    public Vector2 centerRect;

    public float largura = 250;
    public float altura = 30;

    /// <summary>Whether the form is shown.</summary>
    public bool active = true;

    public string t_levelZelvor = "1", t_setNum = "1", t_levelInimigo = "1", t_numInimigo = "1", t_numChefe = "1";

    /// <summary>The foes that can be made, numbered from 1.</summary>
    public List<Template> inimigoModelos = [];

    /// <summary>The form, whose pieces lie on a canvas that fills the screen: hiding it hides them all.</summary>
    public required SceneObject formulario;

    /// <summary>The five fields and their labels, from the top.</summary>
    public required InputField[] campos;

    public required Label[] rotulos;

    public required Button botao;
    public required Label botaoTexto;

    /// <summary>Why the last test was refused; empty once one is made.</summary>
    public required Label mensagem;

    /// <summary>Makes the test from the form: the foe here at its level, then the hero's set and level.</summary>
    /// <returns>Whether it was made; when it is not, the message says why and nothing has changed.</returns>
    public bool GerarTeste()
    {
        Sincroniza();
        if (Recusa() is { } motivo)
        {
            mensagem.Text = motivo;
            return false;
        }

        mensagem.Text = "";
        var inimigo = Scene.Spawn(inimigoModelos[Numero(t_numInimigo) - 1], Owner.Position, Owner.Rotation);
        Run(UpdateInimigo(inimigo, Numero(t_levelInimigo)));
        setNum = Numero(t_setNum);
        UpdateSetZelvor();
        UpdateStatusZelvor();
        return true;
    }

    /// <summary>Dresses the hero in the set <see cref="setNum"/>; a piece that the database lacks leaves its slot empty.</summary>
    public void UpdateSetZelvor()
    {
        var set = setNum is >= FirstSet and <= LastSet ? setNum : PlainSet;
        for (var slot = 0; slot < SetPieces.Length; slot++)
        {
            inventory.setItenList[slot] = setNum == NoSet
                ? new Item()
                : itemDataBase.getItemByName(SetPieces[slot] + set.ToString(CultureInfo.InvariantCulture)) ?? new Item();
            inventory.RefreshSetCell(slot);
        }
    }

    /// <summary>Gives the hero the form's level at full hit and magic points, and shows him and his bars as he now is.</summary>
    public void UpdateStatusZelvor()
    {
        var s = statusZelvor;
        s.level = Numero(t_levelZelvor);
        s.ChecaNatureStats();
        inventory.CheckStatus();
        (s.hpAtual, s.mpAtual) = (s.maxHP, s.maxMP);
        if (BarrasHP_MP_ST_XP.instance.Exists())
        {
            BarrasHP_MP_ST_XP.instance.AtualizaBarraMP(s.mpAtual, s.maxMP);
            BarrasHP_MP_ST_XP.instance.AtualizaBarraHP(s.hpAtual, s.maxHP);
            BarrasHP_MP_ST_XP.instance.AtualizaBarraXPeLv(s.level, s.exp, s.expNextLevel);
        }

        if (PainelStatus.instance.Exists())
            PainelStatus.instance.UpdateHpMp();
        CtrlJogadorItem.OfHero(Scene)?.UpdateAllItems();
    }

    protected override void OnStart()
    {
        inventory = PainelInventory.InScene(Scene)!;
        statusZelvor = Scene.Tagged("JogadorStatus").Select(found => found.Find<JogadorStatus>()).FirstOrDefault(found => found is not null)!;
        itemDataBase = ItemDataBaseList.Carregar(Stage.Machine.Assets);
        centerRect = new Vector2(Display.Width / 2, 0);

        var (cx, cy, w, h) = (centerRect.X, centerRect.Y, largura, altura);
        var textos = Textos;
        for (var row = 0; row < campos.Length; row++)
        {
            var top = cy + ((row + 1) * h) + RowInset;
            Place(campos[row].Rect, cx, top, w / 3, h);
            Place(rotulos[row].Rect, cx - (w / 2), top, LabelWidth, h);
            rotulos[row].Text = Rotulos[row];
            campos[row].Text = textos[row];

            // Enter in a field makes the test, and a test made hands the keys back to the hero.
            campos[row].Submitted = () =>
            {
                if (GerarTeste())
                    Stage.Ui.Focus.Clear();
            };
        }

        Place(botao.Rect, cx - (w / 2), cy + (6 * h) + RowInset, w, h);
        botaoTexto.Text = Botao;
        botao.Clicked = () => GerarTeste();

        // Clicked by the pointer alone: with the keys on it, the jump would press it too.
        botao.Focusable = false;
        Place(mensagem.Rect, cx - (w / 2), cy + (7 * h) + RowInset, w, h);
        mensagem.Text = "";
    }

    /// <summary>Keeps the keys with the hero until the form is clicked or Tab is pressed, and then lets them walk its fields.</summary>
    /// <remarks>
    /// The fields are out of the keys' reach while the hero plays, or walking him would put the caret in one. A press anywhere
    /// off the fields gives the keys back to him.
    /// </remarks>
    protected override void OnFrame()
    {
        formulario.SetActive(active);
        var focus = Stage.Ui.Focus;
        var editando = Array.Exists(campos, campo => campo == focus.Current);
        var pointer = Input.Pointer;
        if (editando && (!active || (pointer.Button.Pressed && !Array.Exists(campos, campo => campo.Rect.Contains(pointer.Position)))))
        {
            focus.Clear();
            editando = false;
        }
        else if (!editando && active && !Pause.pausado && Input[Key.Tab].Pressed)
        {
            campos[0].Focus();
            editando = true;
        }

        foreach (var campo in campos)
            campo.Focusable = editando;
    }

    /// <summary>Takes only the digits of what was typed, before the fields are drawn.</summary>
    protected override void AfterFrame() => Sincroniza();

    /// <summary>The fields' texts, from the top.</summary>
    private string[] Textos => [t_levelZelvor, t_setNum, t_levelInimigo, t_numInimigo, t_numChefe];

    /// <summary>Puts a rectangle given from the screen's top left corner, y downwards, on our screen, whose y runs up.</summary>
    private static void Place(UiRect rect, float x, float top, float width, float height)
    {
        rect.Anchors = new Rect(TopLeft, TopLeft);
        rect.SetOffsets(new Vector2(x, -(top + height)), new Vector2(x + width, -top));
    }

    private static string Digitos(string text) => string.Concat(text.Where(char.IsAsciiDigit));

    private static int Numero(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);

    private void Sincroniza()
    {
        foreach (var campo in campos)
            campo.Text = Digitos(campo.Text);
        (t_levelZelvor, t_setNum, t_levelInimigo) = (campos[RowHeroLevel].Text, campos[RowSet].Text, campos[RowFoeLevel].Text);
        (t_numInimigo, t_numChefe) = (campos[RowFoe].Text, campos[RowBoss].Text);
    }

    /// <summary>Why the form cannot be used as it stands, or null. The boss's number is not used, and so never refused.</summary>
    private string? Recusa()
    {
        var textos = Textos;
        foreach (var row in new[] { RowHeroLevel, RowSet, RowFoeLevel, RowFoe })
        {
            if (textos[row].Length == 0)
                return $"{Rotulos[row]}: empty";
            if (!int.TryParse(textos[row], NumberStyles.None, CultureInfo.InvariantCulture, out _))
                return $"{Rotulos[row]}: too large";
        }

        var foe = Numero(t_numInimigo);
        return foe >= 1 && foe <= inimigoModelos.Count ? null : $"{Rotulos[RowFoe]}: 1 to {inimigoModelos.Count}";
    }

    /// <summary>Levels the foe once its own start, which levels it from the stage, has run.</summary>
    private IEnumerable<Wait> UpdateInimigo(SceneObject inimigo, int level)
    {
        yield return Wait.EndOfFrame;
        if (!inimigo.Exists() || inimigo.Find<Status_Inimigo>() is not { } status)
            yield break;

        status.level = level;
        status.ModificaStatusLevel();
        status.maxHP = status.HP;
        status.hud_status?.UpdateTextHP(status.HP, status.HP);
        status.hud_status?.UpdateTextLevel(status.level);
    }
}
