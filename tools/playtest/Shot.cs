namespace Zelvor.Playtest;

/// <summary>Photographs a moment of a scene, or of a level played along its route.</summary>
internal static class Shot
{
    public static void Take(Trial trial, string scene, float seconds, string file)
    {
        trial.InWindow(scene, Script);

        IEnumerable<DrawList?> Script(Host host)
        {
            // A level with a route is photographed at that moment of its route.
            var pilot = Routes.ByLevel.TryGetValue(scene, out var route) ? new Pilot(host.Stage, route) : null;
            while (host.Stage.Time.RealNow < seconds)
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
