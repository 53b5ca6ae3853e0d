namespace Zelvor.Game;

/// <summary>Puts the text of a key into the label on its own object.</summary>
public abstract class TranslatedText<TLabel> : Component
    where TLabel : class, IText
{
    public required string key;
    public TT_Manager.TextoTraduzidoType tipo;

    public void ChangeLanguage() => Owner.Get<TLabel>().Text = TT_Manager.GetTextoTraduzido(key, tipo);

    protected override void OnStart() => ChangeLanguage();
}
