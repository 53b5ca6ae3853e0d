namespace Zelvor.Game;

/// <summary>A scene's holder of odds and ends.</summary>
public sealed class SystemUtil : Component
{
    /// <summary>The characters that the game's typeface must have.</summary>
    public const string kPrecacheFontGlyphsString = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789"
        + "!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~áéíóúâêãõçÁÉÍÓÚÂÊÃÕÇ ";

    public static SystemUtil instance = null!;

    public string nomeJogador = "nomeDefault";

    protected override void OnCreate() => instance = this;
}
