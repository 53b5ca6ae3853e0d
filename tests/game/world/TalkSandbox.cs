namespace Zelvor.Tests;

/// <summary>Plays a dialogue box at the frame time its typing is tried with, on lines given under keys of their own.</summary>
public abstract class TalkSandbox : Sandbox
{
    private const float Frame = 0.02f;

    /// <summary>Puts the lines into the dialogue table as the scene is created, and gives back their keys.</summary>
    protected static string[] Lines(Scene scene, string[] lines)
    {
        var keys = lines.Select((_, i) => $"test_line{i}").ToArray();
        scene.Add("lines").Add(Probe.On("create", () =>
        {
            for (var i = 0; i < lines.Length; i++)
                TT_Manager.textosFalas[keys[i]] = lines[i];
        }));
        return keys;
    }

    protected void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Stage.RunFrame(Frame);
    }

    /// <summary>Runs until the box has stopped counting its delay and opened on its line.</summary>
    protected void RunToOpen(Func<bool> counting)
    {
        for (var i = 0; i < 100 && counting(); i++)
            Stage.RunFrame(Frame);
        Assert.False(counting());
    }
}
