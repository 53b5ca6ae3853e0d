using System.Collections.Concurrent;

namespace Zelvor.Engine;

/// <summary>A running game: its scene, its services, and the order in which a frame calls them.</summary>
public sealed class Stage : IDisposable
{
    private readonly ConcurrentQueue<Action> answers = [];

    public Stage(GameDefinition game, Machine machine)
    {
        Current = this;
        Game = game;
        Machine = machine;
        Random = new Chance(machine.Seed);
        Decoration = new Chance(~machine.Seed);
        Preferences = new Preferences(machine.Data);
        Input = new Input(game.Controls);
        Physics = new Physics(game.Layers);
        Space = new Space(game.Layers);
        Scene = new Scene(this);
        Effects = new EffectSpawner(this);
        Ui = new Ui(this);
        Display = new Display();
        Audio = new Audio(this);
        machine.Games.Attach(this);
        machine.Adverts.Attach(this);
    }

    /// <summary>The stage made last, for the game's static members; a component knows its own.</summary>
    public static Stage Current { get; private set; } = null!;

    public GameDefinition Game { get; }

    public Machine Machine { get; }

    public Clock Time { get; } = new();

    public Chance Random { get; }

    public Preferences Preferences { get; }

    public Input Input { get; }

    public Physics Physics { get; }

    /// <summary>The solids in three dimensions, apart from the physics of the plane.</summary>
    public Space Space { get; }

    public Scene Scene { get; }

    public EffectSpawner Effects { get; }

    public Ui Ui { get; }

    public Display Display { get; }

    /// <summary>The pictures that came while the game runs.</summary>
    public Pictures Pictures { get; } = new();

    public Audio Audio { get; }

    /// <summary>The game has asked its host to close.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Chance for what is only looked at, so that one more spark never changes a roll of the rules.</summary>
    internal Chance Decoration { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    public void Quit() => WantsToQuit = true;

    /// <summary>Delivers an outside service's answer at the start of the next frame. Any thread may call it.</summary>
    public void Post(Action answer) => answers.Enqueue(answer);

    /// <summary>Runs one frame of that many real seconds. A host then asks for the draw list and the voices.</summary>
    public void RunFrame(float seconds = Clock.Step)
    {
        Scene.OpenIfLoaded();
        Time.BeginFrame(seconds);
        Input.Sample();
        Audio.Advance();
        DeliverAnswers();
        Lifecycle.StartNewcomers();

        while (Time.NextStep())
        {
            Lifecycle.Step.CallAll();

            // What was made since the last step must have started before it can hear of a contact.
            Lifecycle.StartNewcomers();
            Routines.BeforeStep();
            Physics.Step();
            Routines.ResumeAfterStep();
        }

        Ui.RaiseEvents();

        Lifecycle.Frame.CallAll();
        Routines.ResumeTimed();
        Lifecycle.Animate.CallAll();
        Lifecycle.AfterFrame.CallAll();
        Effects.Advance();

        Lifecycle.StartNewcomers();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDeferred();
        Preferences.SaveIfDue(Time.RealNow);
    }

    /// <summary>Destroys every object, so that references kept in statics read as absent, and saves the preferences.</summary>
    public void Dispose()
    {
        Scene.Unload(_ => true);
        Preferences.Save();
    }

    private void DeliverAnswers()
    {
        for (var waiting = answers.Count; waiting > 0 && answers.TryDequeue(out var answer); waiting--)
            Guard.Run(answer);
    }
}
