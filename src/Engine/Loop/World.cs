using System.Security.Cryptography;
using Engine.UI;

namespace Engine;

/// <summary>
/// Everything that runs: the scenes, the systems that serve them, and the frame loop. A host or a test makes one,
/// steps it and disposes it. There is one at a time, which the engine's static classes speak for.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly MainThread _mainThread = new();

    public World(WorldOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Dispose the running world before making another.");
        _current = this;
        Options = options;
        ScreenSize = options.ScreenSize;
        Random = new RandomSource(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        Lifecycle = new Lifecycle(Time);
        Routines = new RoutineScheduler(Time);
        Tweens = new TweenRunner(Time);
        Ui = new UiSystem(Input);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public static bool Exists => _current is not null;

    internal static World? CurrentOrNull => _current;

    public WorldOptions Options { get; }
    public Vector2Int ScreenSize { get; set; }
    public int TargetFrameRate { get; internal set; } = 60;
    public bool KeepScreenAwake { get; internal set; }
    public bool QuitRequested { get; internal set; }
    public bool IsPlaying { get; set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsFocused { get; private set; } = true;
    public bool IsQuitting { get; private set; }

    internal FrameTime Time { get; } = new();
    internal RandomSource Random { get; }
    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal TweenRunner Tweens { get; }
    internal RenderSystem Rendering { get; } = new();
    internal SoundSystem Sound { get; } = new();
    internal PhysicsSystem Physics { get; } = new();
    internal Physics2DSystem Physics2D { get; } = new();
    internal InputSystem Input { get; } = new();
    internal UiSystem Ui { get; }
    internal ImmediateGui Gui { get; } = new();
    internal SceneLoader Scenes { get; } = new();
    internal Dictionary<string, EngineObject> Resources { get; } = [];
    internal LoadedAssets LoadedAssets { get; } = new();
    internal PreferenceFile Preferences => field ??= new PreferenceFile(Options.DataFolder);
    internal WorldLocals Locals { get; } = new();

    /// <summary>Runs one frame that covers the given real time.</summary>
    public void Step(float seconds = Engine.Time.PhysicsDelta)
    {
        if (!float.IsFinite(seconds) || seconds < 0)
            throw new ArgumentOutOfRangeException(nameof(seconds));

        using var scope = _mainThread.Enter();
        Rendering.Frame.Clear();
        Time.BeginFrame(seconds);
        Scenes.Advance();
        _mainThread.Pump();
        Lifecycle.Start();
        Ui.BeginFrame();

        while (Time.NextPhysicsStep())
        {
            Lifecycle.PhysicsStep();
            Physics.Step(Engine.Time.PhysicsDelta);
            Physics2D.Step();
            Tweens.Advance(TweenPass.PhysicsStep);
            Routines.Resume(FramePhase.PhysicsStep);
        }

        Lifecycle.Update();
        Routines.Resume(FramePhase.Update);
        Tweens.Advance(TweenPass.Update);
        Lifecycle.LateUpdate();
        Tweens.Advance(TweenPass.LateUpdate);
        Routines.Resume(FramePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Ui.LayOut();
        Gui.Run();
        Time.Settle();
    }

    /// <summary>
    /// Makes the next picture ready: lays out the UI, paints what it shows for the first time, and gathers what each
    /// camera sees. The host calls it just before it draws; the renderer then only reads what it is given. The frame
    /// holds on to the scene until the next <see cref="Step"/>.
    /// </summary>
    public RenderFrame PrepareFrame()
    {
        using var scope = _mainThread.Enter();
        return Rendering.Prepare();
    }

    /// <summary>The window's renderer, set by the host; null while there is none.</summary>
    public IRenderDevice? RenderDevice
    {
        get => Rendering.Device;
        set => Rendering.Device = value;
    }

    /// <summary>The host's sound output; null while there is none.</summary>
    public SoundMixer? SoundOutput
    {
        get => Sound.Mixer;
        set => Sound.Mixer = value;
    }

    /// <summary>Runs code from outside the frame loop, such as start-up, so that its tasks continue inside it.</summary>
    public void Run(Action action)
    {
        using var scope = _mainThread.Enter();
        action();
    }

    /// <inheritdoc cref="App.Post"/>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>The application went into the background or came back. The host does not step a paused world.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(paused ? Callback.Pause : Callback.Resume);
        if (paused)
            Preferences.Save();
    }

    public void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        if (!focused)
            Input.Post(InputEvent.FocusLost);
        Broadcast(focused ? Callback.Focus : Callback.Unfocus);
    }

    /// <summary>Shuts down in order, so that everything can save: pause, quit, disable, destroy.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        using var scope = _mainThread.Enter();
        SetPaused(true);
        Broadcast(Callback.Quit);
        Scenes.UnloadAll();
        foreach (var asset in LoadedAssets.NewestFirst())
            asset.UnloadAsset();
        Physics.Dispose();
        Rendering.LetGoOfPictures();
        Preferences.Save();
        Locals.Dispose();
        _current = null;
    }

    private void Broadcast(Callback callback)
    {
        using var scope = _mainThread.Enter();
        foreach (var behaviour in Engine.Scenes.FindAll<Behaviour>().OrderBy(behaviour => behaviour.Traits.Order))
            if (behaviour.SceneObject.ActiveInHierarchy && !behaviour.IsDying)
                behaviour.Call(callback);
    }
}
