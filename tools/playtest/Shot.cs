namespace Zelvor.Playtest;

/// <summary>Photographs a moment of a scene, or of a level played along its route.</summary>
internal static class Shot
{
    /// <param name="won">A level up to which a slot is made and opened before the scene is opened again; none by default.</param>
    public static void Take(Trial trial, string scene, float seconds, string file, string? won = null)
    {
        trial.InWindow(scene, Script);

        IEnumerable<DrawList?> Script(Host host)
        {
            var start = 0.0;
            if (won is not null)
            {
                Progress.WonUpTo(host.Stage, won);
                var load = host.Stage.Scene.Load(scene);
                while (!load.IsDone)
                {
                    host.Stage.RunFrame(0);
                    yield return null;
                }

                start = host.Stage.Time.RealNow;
            }

            // A level with a route is photographed at that moment of its route.
            var pilot = Routes.ByLevel.TryGetValue(scene, out var route) ? new Pilot(host.Stage, route) : null;
            while (host.Stage.Time.RealNow < start + seconds)
            {
                if (pilot is null)
                    host.Stage.RunFrame();
                else
                    pilot.PlayFrame();
            }

            Save(host.Photograph(host.Stage.Display.Draw()), file);
            yield break;
        }
    }

    private static void Save(byte[] png, string file)
    {
        try
        {
            File.WriteAllBytes(file, png);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} cannot be written: {failure.Message}");
        }
    }
}
