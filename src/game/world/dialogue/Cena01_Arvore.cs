namespace Zelvor.Game;

/// <summary>The old tree of the forest waking to speak: it hums, turns to talk, and settles again, as the cameras cut between it and the hero.</summary>
public sealed class Cena01_Arvore : CenasComDialogos
{
    public const string Guardiao = "Guardiao1-arvore";
    public const string Hm = "Hm", Conversando = "Conversando", Volta = "Volta";

    /// <summary>The whole glade, the tree's face, and the two of them together.</summary>
    public required SceneObject camera1, camera2, camera3;

    private Animator? animAnciao;

    public override void IniciouDialogo(int index)
    {
        switch (index)
        {
            case 0:
                animAnciao?.Trigger(Hm);
                break;
            case 2:
                Liga(camera2);
                break;
            case 4:
                Liga(camera3);
                animAnciao?.Trigger(Conversando);
                break;
            case 7:
                Liga(camera1);
                animAnciao?.Trigger(Volta);
                break;
        }
    }

    protected override void OnCreate()
    {
        ControlesAtivados.Ativar = false;
        animAnciao = Scene.Find(Guardiao)?.Get<Animator>();
    }

    /// <summary>Makes that camera the only one of the three that looks.</summary>
    private void Liga(SceneObject camera)
    {
        foreach (var other in (SceneObject[])[camera1, camera2, camera3])
            other.SetActive(other == camera);
    }
}
