/// <summary>A pointing hand that grows at one point, slides to another, waits, shrinks and starts over, as long as it is shown.</summary>
public class HandMove : Component
{
    const float ARRIVED = 0.02f;
    const float GROWN = 0.98f;
    const float STEP = 0.09f;
    const float EASE = 0.1f;
    const float PAUSE = 0.5f;

    public required Node a;
    public required Node b;
    public Node t = null!;
    public float delay = PAUSE;
    public float delay2 = PAUSE;

    protected override void Start()
    {
        t = Node;
        Restart();
    }

    protected override void Update()
    {
        if (delay > 0)
        {
            delay -= Clock.Delta;
            return;
        }

        if (Vector2.Distance(t.LocalPosition, b.LocalPosition) > ARRIVED)
        {
            if (t.Scale.X < GROWN)
                t.Scale += (Vector2.One - t.Scale) * EASE;
            else
                t.LocalPosition = StepTowards(t.LocalPosition, b.LocalPosition, STEP);
            return;
        }

        if (delay2 > 0)
        {
            delay2 -= Clock.Delta;
            return;
        }

        t.Scale -= t.Scale * EASE;
        if (t.Scale.X < ARRIVED)
        {
            Restart();
            (delay, delay2) = (PAUSE, PAUSE);
        }
    }

    void Restart() => (t.LocalPosition, t.Scale) = (a.LocalPosition, Vector2.Zero);

    static Vector2 StepTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + Vector2.Normalize(to - from) * step;
}

/// <summary>A hand that a flow places where it wants the player to tap, and hides again.</summary>
public class HandTut : Component
{
    public static HandTut? Instance { get; private set; }

    public void SetUp(Vector2 position)
    {
        Node.LocalPosition = position;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    protected override void Start()
    {
        Instance = this;
        Hide();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}

/// <summary>An overlay shown once per install under its own key, until the first tap.</summary>
public class TutController : Component
{
    public required string tutName;

    protected override void Start()
    {
        if (Prefs.GetInt(tutName) == 1)
            Node.SetActive(false);
        else
            Prefs.SetInt(tutName, 1);
    }

    protected override void Update()
    {
        if (Input.PointerPressed)
            Node.SetActive(false);
    }
}
