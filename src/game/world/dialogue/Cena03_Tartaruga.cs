namespace Zelvor.Game;

/// <summary>The old turtle of the swamp: it wakes, speaks, yawns in the middle of its thoughts, dozes between lines and sinks back to sleep at the end, as the cameras cut.</summary>
public sealed class Cena03_Tartaruga : CenasComDialogos
{
    public const string Acorda = "Acorda", Fala = "Fala", Boceja = "Boceja", ParaDeFalar = "ParaDeFalar", FimDaFala = "Fim";

    public required Animator animAnciao;

    /// <summary>The whole hollow, the turtle's face, the two of them, and its eyes close by.</summary>
    public SceneObject[] cameras = [];

    public override void IniciouDialogo(int index)
    {
        switch (index)
        {
            case 0:
                animAnciao.Trigger(Acorda);
                LigarCamera(0);
                break;
            case 1 or 4:
                animAnciao.Trigger(Fala);
                LigarCamera(1);
                break;
            case 2 or 5:
                animAnciao.Trigger(Fala);
                LigarCamera(2);
                break;
            case 3 or 6:
                animAnciao.Trigger(Boceja);
                LigarCamera(3);
                break;
            default:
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
