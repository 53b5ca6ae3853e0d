namespace Zelvor.Game;

/// <summary>A camera path: the line through its points sets the camera's height, and each stretch its depth.</summary>
public sealed class PontosCam : Component
{
    /// <summary>In order of growing x, none two at the same x. Each point's z is the depth of the stretch it begins.</summary>
    public List<SceneObject> pontos = [];

    public SceneObject? cam, jogador;

    /// <summary>The point that begins the stretch the hero is on.</summary>
    public int indexPosCam;

    /// <summary>The eased share of the way to the path's height covered each frame.</summary>
    public float tempoSegueY;

    /// <summary>The speed of a change of depth, in units a second.</summary>
    public float veloZoom;

    private bool mudaZoom;
    private float zoom;

    /// <summary>Takes the last point ahead of the camera, from which the index walks down to the hero a point a frame.</summary>
    public void ChecaOndeEsta()
    {
        indexPosCam = 0;
        if (!cam.Exists())
            return;

        for (var i = pontos.Count - 1; i >= 0; i--)
        {
            if (pontos[i].Position.X > cam.Position.X)
            {
                indexPosCam = i;
                return;
            }
        }
    }

    /// <summary>Moves the index at most a point each way towards the hero's stretch, and the depth to a new one's.</summary>
    public void ControleZoom()
    {
        if (jogador.Exists())
        {
            var hero = jogador.Position.X;
            var i = indexPosCam;
            if (i > 0 && hero < pontos[i].Position.X)
                BeginZoom(--i);
            if (i < pontos.Count - 1 && hero > pontos[i + 1].Position.X)
                BeginZoom(++i);
            indexPosCam = i;
        }

        if (mudaZoom)
            ZoomAte(zoom);
    }

    /// <summary>Lays the camera's height on the line between its stretch's two points, at the camera's own x.</summary>
    public void ControleY()
    {
        var i = indexPosCam;
        if (!cam.Exists() || i + 1 >= pontos.Count)
            return;

        var (from, to) = (pontos[i].Position, pontos[i + 1].Position);
        var camera = cam.Position;
        var goal = from.Y + ((camera.X - from.X) / (to.X - from.X) * (to.Y - from.Y));
        cam.Position = camera with { Y = Maths.SmoothStep(camera.Y, goal, tempoSegueY) };
    }

    /// <summary>Moves the camera's depth a step towards a goal; the change ends once it has passed it.</summary>
    public void ZoomAte(float _zoom)
    {
        if (!cam.Exists())
            return;

        var step = veloZoom * Time.Delta;
        var depth = cam.Position.Z;
        var deeper = _zoom > depth;
        depth += deeper ? step : -step;
        cam.Position = cam.Position with { Z = depth };
        if (deeper ? depth > _zoom : depth < _zoom)
            mudaZoom = false;
    }

    protected override void OnStart()
    {
        cam = Stage.Display.Camera?.Owner;
        jogador = FollowRules.FindHero(Scene);
        ChecaOndeEsta();
    }

    protected override void OnFrame()
    {
        ControleZoom();
        ControleY();
    }

    private void BeginZoom(int point)
    {
        zoom = pontos[point].Position.Z;
        mudaZoom = true;
    }
}
