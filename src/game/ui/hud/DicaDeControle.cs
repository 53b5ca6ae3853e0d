namespace Zelvor.Game;

/// <summary>A hint's picture of a control: of its children "teclado", "controle" and "toque", it shows the one of the device in use.</summary>
public sealed class DicaDeControle : Component
{
    private static readonly string[] Pictures = ["teclado", "controle", "toque"];

    protected override void OnEnable() => Show();

    protected override void OnFrame() => Show();

    private void Show()
    {
        var wanted = Pictures[(int)(ControlesEmUso.instance?.atual ?? ControlesEmUso.Dispositivo.Teclado)];
        foreach (var child in Owner.Children.Where(child => Pictures.Contains(child.Name)))
        {
            if (child.IsActiveSelf != (child.Name == wanted))
                child.SetActive(child.Name == wanted);
        }
    }
}
