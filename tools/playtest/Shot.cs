namespace Zelvor.Playtest;

/// <summary>Photographs a moment of a scene.</summary>
internal static class Shot
{
    public static void Take(Trial trial, string scene, float seconds, string file)
    {
        trial.InWindow(scene, Script);

        IEnumerable<DrawList?> Script(Host host)
        {
            while (host.Stage.Time.RealNow < seconds)
                host.Stage.RunFrame();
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
