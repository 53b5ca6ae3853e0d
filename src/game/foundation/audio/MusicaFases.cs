namespace Zelvor.Game;

/// <summary>Starts a level's music on the voice of its own object.</summary>
public sealed class MusicaFases : Component
{
    public required Sound musica;

    protected override void OnStart()
    {
        var voice = Owner.Get<Voice>();
        voice.Clip = musica;
        voice.Play();
    }
}
