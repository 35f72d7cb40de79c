/*
 * Gives each test its own running app: xUnit makes a new instance of the class per test and
 * disposes it afterwards, which closes the app. The subclasses build their scenes under World or
 * Front and advance the app by frames or seconds. Witness, hung on a node, records the handlers
 * called on it in order.
 */
namespace Engine.Tests;

/// <summary>The base of tests that need nothing but a running, empty scene.</summary>
public abstract class Stage : IDisposable
{
    protected readonly TestApp app = TestApp.Start(_ => { });

    /// <summary>
    /// Looked up at each use, so it follows a change of scene.
    /// </summary>
    protected static Node World => Scenes.Current.World;

    protected static Canvas Front => Scenes.Current.Ui;

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Writes down which of its handlers were called.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");

        protected override void OnPointerClick() => Calls.Add("click");

        protected override void OnContactBegin(Contact contact) => Calls.Add("contact");

        protected override void OnTriggerEnter(Collider other) => Calls.Add("trigger");
    }
}
