/*
 * Feeds a stage random input, one action or none before each frame, and looks for trouble after
 * it. Play opens a scene without a window and repeats PlayFrame until the frames are used up or
 * the trial has failed. The choices come from one seeded source, so the printed seed can repeat a
 * run's input.
 */
namespace Zelvor.Playtest;

/// <summary>Plays with random keys, pad and pointers, to find an exception or a position that is not finite.</summary>
public sealed class Monkey(Stage stage, int seed)
{
    private const int Fingers = 2;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    private static readonly string[] Typings = ["a", "Z", " ", "ç", "\b", "<b>", "漢", "😀"];

    /// <summary>
    /// The one source of chance here. An added or removed draw shifts those that follow, so an old
    /// seed then gives different input.
    /// </summary>
    private readonly Chance chance = new(seed);
    private readonly Devices devices = stage.Input.Devices;

    /// <summary>Does something, or nothing, and runs a frame.</summary>
    public void PlayFrame()
    {
        // The upper end is left out, so 13 to 23 do nothing and what is held stays held for some
        // frames.
        switch (chance.Range(0, 24))
        {
            case < 5:
                devices.SetKey(chance.Pick(Keys), OneIn(3));
                break;
            case < 7:
                devices.SetPadButton(chance.Pick(PadButtons), OneIn(3));
                break;
            case 7:
                devices.SetPadAxes(Stick(), Stick(), OneIn(2) ? 0 : chance.Range(0f, 1f));
                break;
            case 8:
                devices.MovePointer(Somewhere());
                break;
            case 9:
                // Fingers is left out of the range, so the highest id is 1.
                devices.SetPointer(Somewhere(), OneIn(2), id: chance.Range(Pointer.MouseId, Fingers));
                break;
            case 10:
                Click(Somewhere());
                break;
            case 11:
                devices.Type(chance.Pick(Typings));
                break;
            // One frame in 96 on average: 1 in 24, then 1 in 4.
            case 12 when OneIn(4):
                devices.ReleaseAll();
                break;
        }

        stage.RunFrame();
    }

    internal static void Play(Trial trial, string scene, int frames)
    {
        using var stage = trial.OpenWithoutWindow(scene);
        var monkey = new Monkey(stage, trial.Seed);
        var played = 0;
        for (; played < frames && !trial.HasFailed; played++)
        {
            monkey.PlayFrame();
            stage.Display.Draw();
            if (stage.Scene.ActiveObjects().Find(IsLost) is { } lost)
                Log.Error($"{lost} is at {lost.Position} in frame {played}");
        }

        Console.WriteLine($"{scene}: {played} frames, seed {trial.Seed}, {(trial.HasFailed ? "FAILED" : "no fault")}");
    }

    /// <summary>
    /// One test covers three coordinates, as a NaN or an infinity in any of them carries into the
    /// sum.
    /// </summary>
    private static bool IsLost(SceneObject candidate) => !float.IsFinite(Vector3.Sum(candidate.Position));

    private bool OneIn(int tries) => chance.Range(0, tries) == 0;

    private Vector2 Stick() => OneIn(2) ? Vector2.Zero : chance.InsideCircle(1);

    private void Click(Vector2 point)
    {
        // Press and release both come before the next frame runs.
        devices.SetPointer(point, down: true);
        devices.SetPointer(point, down: false);
    }

    /// <summary>Half the time on a widget, which blind clicks would seldom find; otherwise anywhere, the bars included.</summary>
    private Vector2 Somewhere() => OneIn(2) && stage.Ui.Clickable.ToList() is { Count: > 0 } widgets
        ? chance.Pick(widgets).Rect.ScreenArea.Centre
        : Display.Screen.Grown(40).At(new Vector2(chance.Range(0f, 1f), chance.Range(0f, 1f)));
}
