/*
 * Pairs a sound with the kind that selects which voices AudioDataBase may play it on.
 */
namespace Zelvor.Game;

/// <summary>One entry of a sound catalogue.</summary>
public sealed class AudioGame
{
    public required string audioName;
    public int Id;
    public required Sound audio;
    public AudioType audioType;

    public enum AudioType
    {
        musica,
        somJogador,
        somInimigos,
        efeito,
    }

    /// <summary>
    /// Shallow copy: setting its fields leaves the catalogue's entry unchanged.
    /// </summary>
    public AudioGame getCopy() => (AudioGame)MemberwiseClone();
}
