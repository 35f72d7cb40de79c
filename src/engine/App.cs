namespace Engine;

/// <summary>The running program. A host feeds it input, calls <see cref="Step"/> sixty times a second and shows what it draws.</summary>
public sealed class App : IDisposable
{
    static App? current;

    readonly ColliderPresses colliderPresses = new();
    readonly PreferenceStore preferences;
    float physicsStepsDue;
    bool windowHasFocus = true;

    /// <summary>Starts the program in its first scene. A process runs one at a time.</summary>
    /// <exception cref="StartupException">Another instance uses the data folder.</exception>
    public App(IHost host, IReadOnlyList<SceneEntry> scenes, string dataFolder, int seed)
    {
        if (current is not null)
            throw new InvalidOperationException("An app is already running in this process.");

        preferences = PreferenceStore.Open(dataFolder);
        current = this;
        Host = host;
        DataFolder = dataFolder;
        Log.Open(dataFolder);
        Clock.Reset();
        Due.Reset();
        Chance.Seed(seed);
        Input.Reset();
        Ui.Reset();
        Screen.Resolution = 1;
        Scenes.Start(scenes);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app is running.");

    public IHost Host { get; }

    public string DataFolder { get; }

    public PreferenceStore Preferences => preferences;

    public Renderer Renderer { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>Set once the player or the program has asked to quit; the host then ends its loop.</summary>
    public bool IsQuitting { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Set while a screen of the app's own stands for another app over the whole window, as a full-screen ad does: the app
    /// loses its focus to it as it would to that app, and gets it back when it goes, unless the window lost it meanwhile.
    /// </summary>
    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            ApplyFocus();
        }
    }

    internal ComponentLoop Components { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Plays one frame.</summary>
    /// <param name="isLaidOut">
    /// Off for a frame that is neither shown nor followed by input, as those a sleeping host plays on waking: its layout is
    /// arranged with the next frame that is.
    /// </param>
    public void Step(bool isLaidOut = true)
    {
        Clock.Advance();
        Input.Advance();
        Components.StartNewcomers();
        Ui.Dispatch();
        colliderPresses.Dispatch();

        for (physicsStepsDue += Clock.Scale; physicsStepsDue >= 1; physicsStepsDue--)
        {
            Components.Each(FrameHandlers.FixedUpdate, static component => component.FixedUpdate());
            Scenes.Current.StepPhysics();
        }

        Components.Each(FrameHandlers.Update, static component => component.Update());
        Routines.Resume();
        Tweens.Advance();
        Scenes.AdvanceLoad();
        Components.StartNewcomers();
        Components.Each(FrameHandlers.LateUpdate, static component => component.LateUpdate());
        if (isLaidOut)
            Layout.Refresh(Scenes.Root);
        preferences.Commit();
    }

    /// <summary>
    /// Frames from the current one until the next that may change what is shown or heard: one while anything moves or
    /// input waits, more while routines wait for their time, none while nothing will change until input comes. A host may
    /// sleep until then, but still plays every frame, the ones in between too, so that nothing keeps time differently.
    /// </summary>
    public long? FramesUntilDue()
    {
        if (Input.IsBusy || Components.HasNewcomers || Scenes.IsLoading || Tweens.IsDue || Scenes.Current.IsMoving)
            return 1;

        return (Routines.FramesUntilDue(), Due.FramesUntilAsked()) switch
        {
            ({ } routine, { } asked) => Math.Min(routine, asked),
            var (routine, asked) => routine ?? asked,
        };
    }

    /// <summary>The window gained or lost the focus. Losing focus is the app's pause, and ends any held touch.</summary>
    public void SetFocus(bool hasFocus)
    {
        windowHasFocus = hasFocus;

        // A touch that began on a screen of the app's own, which had the focus already, ends with the window's focus too.
        if (!hasFocus && !HasFocus)
            Input.ReleaseAll();
        ApplyFocus();
    }

    public void ReportLowMemory() => Components.Each(static component => component.OnLowMemory());

    public void Quit() => IsQuitting = true;

    /// <summary>Tells every component that the app quits, ends all scenes and writes what is unsaved.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Components.Each(static component => component.OnAppQuit());
        Scenes.Root.Destroy();
        Routines.StopAll();
        preferences.Dispose();
        Renderer.Dispose();
        Log.Close();
        current = null;
    }

    void ApplyFocus()
    {
        var hasFocus = windowHasFocus && !IsCovered;
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Components.Each(component => component.OnAppFocus(hasFocus));
        Components.Each(component => component.OnAppPause(!hasFocus));
        preferences.Commit();
    }
}
