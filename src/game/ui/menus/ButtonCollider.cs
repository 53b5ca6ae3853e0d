namespace Zelvor.Game;

/// <summary>A place of the world map: a picture with a collider that the pointer presses, and that loads its scene.</summary>
public sealed class ButtonCollider : Component
{
    /// <summary>How quickly the picture grows or shrinks toward the size of its look, per second.</summary>
    private const float SettlingRate = 14;

    public bool interatividade = true;
    public required Collider coll;
    public bool mouseDown, mouseUp;
    public required SpriteRenderer sprite;

    /// <summary>The scene that a press loads. One that the game does not list yet brings the developers' note instead.</summary>
    public required string idWorld;

    /// <summary>Shown while the place is active.</summary>
    public SceneObject? marcador;

    public required MapLook matDefault, matBrilho, matPress, matDeligado;

    /// <summary>The light behind the picture, whose opacity the look sets.</summary>
    public SpriteRenderer? brilho;

    /// <summary>The stand-in that keys and pad reach, and the mark that shows while it has their focus.</summary>
    public MapFocus? foco;
    public SceneObject? marcaFoco;

    private MapLook look;
    private bool wasHighlighted;

    public void AtivarBtn()
    {
        Look(matDefault);
        interatividade = true;
        marcador?.SetActive(true);
    }

    public void DesativarBtn()
    {
        Look(matDeligado);
        interatividade = false;
        marcador?.SetActive(false);
    }

    protected override void OnStart()
    {
        if (interatividade)
            AtivarBtn();
        else
            DesativarBtn();

        if (foco is not null)
            foco.Submitted = Press;
    }

    protected override void OnFrame()
    {
        foco?.Interactable = interatividade;
        marcaFoco?.SetActive(interatividade && foco is { ShowsFocus: true });
        if (!interatividade)
            return;

        if (LoadIfReleasedOn())
            return;

        var pointer = Input.Pointers[0];
        var under = ColliderUnder(pointer.Position);
        if (!mouseDown)
            Look(under == coll || foco is { ShowsFocus: true } ? matBrilho : matDefault);
        if (foco is { IsPressed: true } && Stage.Ui.Focus.IsVisible)
            Look(matPress);

        if (pointer.Button.Pressed && under == coll)
        {
            mouseDown = true;
            Look(matPress);
            AudioManager.instance.ReproduzSelect();
        }

        if (pointer.Button.Released && mouseDown)
        {
            if (under == coll)
                mouseUp = true;
            else
                mouseDown = false;
        }

        LoadIfReleasedOn();
    }

    protected override void AfterFrame()
    {
        var eased = Maths.Lerp(sprite.Owner.LocalScale.X, look.Scale, SettlingRate * Time.RealDelta);
        sprite.Owner.LocalScale = new Vector3(eased, eased, 1);
    }

    private bool LoadIfReleasedOn()
    {
        if (!(mouseDown && mouseUp))
            return false;

        (mouseDown, mouseUp) = (false, false);
        Load();
        return true;
    }

    private void Press()
    {
        if (!interatividade)
            return;

        AudioManager.instance.ReproduzSelect();
        Load();
    }

    private void Load()
    {
        if (Stage.Game.FindScene(idWorld) is null)
            MensagemParaJogadores.instance?.ShowMessenge();
        else
            CarregarCenas.instance.CarregaCena(idWorld);
    }

    /// <summary>The place under a point of the screen, unless a panel of the interface lies over it there.</summary>
    private Collider? ColliderUnder(Vector2 screenPoint)
    {
        if (Stage.Ui.ElementAt(screenPoint) is not null and not MapFocus)
            return null;

        var camera = Stage.Display.Camera;
        return camera is null ? null : Physics.OverlapPoint(camera.ScreenToWorld(screenPoint).XY, Layers.BotoesMapa);
    }

    private void Look(MapLook next)
    {
        look = next;
        sprite.Colour = next.Tint;
        brilho?.Colour = brilho.Colour with { A = next.Glow };

        // The hover sound marks the moment the place lights up, by pointer or by focus, and not its press.
        var highlighted = next == matBrilho || next == matPress;
        if (highlighted && !wasHighlighted)
            AudioManager.instance.ReproduzClick();
        wasHighlighted = highlighted;
    }
}
