namespace Zelvor.Game;

/// <summary>The stone face of the desert: it speaks, flares up in anger, falls still at the end of each line and sleeps again at the end, as the cameras cut.</summary>
public sealed class Cena02_Pedra : CenasComDialogos
{
    public const string Fala = "Fala", FalaBravo = "FalaBravo", ParaDeFalar = "ParaDeFalar", FimDaFala = "Fim";

    public required Animator animAnciao;

    /// <summary>The wide view, the face, the two of them, and the eyes close by.</summary>
    public SceneObject[] cameras = [];

    public override void IniciouDialogo(int index)
    {
        switch (index)
        {
            case 0 or 1 or 3:
                animAnciao.Trigger(Fala);
                break;
            case 2 or 6:
                animAnciao.Trigger(FalaBravo);
                LigarCamera(3);
                break;
            case 4:
                animAnciao.Trigger(Fala);
                LigarCamera(2);
                break;
            case 5:
                animAnciao.Trigger(Fala);
                LigarCamera(1);
                break;
            case 7:
                animAnciao.Trigger(Fala);
                LigarCamera(0);
                break;
        }
    }

    public override void CompletouDialogo(int index) => animAnciao.Trigger(ParaDeFalar);

    public override void Fim() => animAnciao.Trigger(FimDaFala);

    /// <summary>Switches every camera off, and that one on.</summary>
    public void LigarCamera(int n)
    {
        foreach (var camera in cameras)
            camera.SetActive(false);
        cameras[n].SetActive(true);
    }

    protected override void OnCreate() => ControlesAtivados.Ativar = false;
}
