/// <summary>Something that the back key can close.</summary>
public interface IBack
{
    void OnBack();
}

/// <summary>
/// The base of the game's own panels and pop-ups. Shown, a panel pops in and joins the back stack; hidden, it leaves the
/// stack if it is on top and shrinks away. Its parts come from the theme, which builds it as a dialog or a page.
/// </summary>
public abstract class Panel : Component, IBack, IDialog
{
    const float OPEN_SECONDS = 0.22f;
    const float CLOSE_SECONDS = 0.16f;
    const float SMALL = 0.86f;

    /// <summary>When set at the next <see cref="Active"/>, the back key stays blocked until it is released by hand.</summary>
    public bool overrideBack;

    public Node _transform = null!;
    Node? container;
    Image? backdrop;
    Tween? animation;
    bool isInitialised;

    /// <summary>Whether it is shown and not on its way out.</summary>
    public bool IsOpen => Node.IsActive && !IsClosing;

    public bool IsClosing { get; private set; }

    public void Init()
    {
        if (isInitialised)
            return;
        isInitialised = true;
        _transform = Node;
        PostInit();
    }

    public virtual void Show()
    {
        SoundManager.Instance?.PlayPopUp();
        Active();
    }

    public virtual void Hide()
    {
        BackButtonController.Instance?.UnRegister(this);
        if (!Node.IsActive || container is null)
        {
            Deactive();
            return;
        }

        IsClosing = true;
        animation?.Kill();
        animation = this.Sequence()
            .Join(container.TweenScale(SMALL, CLOSE_SECONDS).Eased(Ease.InQuad))
            .Join(container.TweenOpacity(0, CLOSE_SECONDS))
            .Join(backdrop!.TweenAlpha(0, CLOSE_SECONDS))
            .Unscaled().Then(Deactive);
    }

    public virtual void Deactive()
    {
        animation?.Kill();
        IsClosing = false;
        Node.SetActive(false);
    }

    public virtual void Active()
    {
        BackButtonController.Instance?.Register(this, overrideBack);
        Open();
        overrideBack = false;
    }

    public virtual void ShowAfterAd() { }

    public virtual void Close() => Hide();

    public abstract void PostInit();

    public virtual void OnBack() => Close();

    void IDialog.SetParts(Image backdropImage, Node content, IEnumerable<Button> buttons) => (backdrop, container) = (backdropImage, content);

    /// <summary>Activates the panel with a pop-in, in real time so that it also plays while the game is frozen.</summary>
    protected void Open()
    {
        Init();
        animation?.Kill();
        IsClosing = false;
        Node.SetActive(true);
        if (container is null)
            return;

        var shade = backdrop!.Alpha == 0 ? 1 : backdrop.Alpha;
        (container.Scale, container.Opacity, backdrop.Alpha) = (new(SMALL), 0, 0);
        animation = this.Sequence()
            .Join(container.TweenScale(1, OPEN_SECONDS).Eased(Ease.OutBack))
            .Join(container.TweenOpacity(1, OPEN_SECONDS))
            .Join(backdrop.TweenAlpha(restingShade ??= shade, OPEN_SECONDS))
            .Unscaled();
    }

    float? restingShade;
}

/// <summary>Initialises every panel of the game's interface once, whether or not it is shown.</summary>
public class PanelManager : Component
{
    public List<Panel> panels = [];

    public static PanelManager Instance { get; protected set; } = null!;

    public virtual void Init()
    {
        Instance = this;
        foreach (var panel in panels)
            panel.Init();
        foreach (var child in Node.Children)
        {
            if (child.Get<Panel>() is { } panel)
            {
                panels.Add(panel);
                panel.Init();
            }
        }
    }

    public Panel GetPanel(int index) => panels[index];

    protected override void Start() => Init();
}

/// <summary>Keeps the open panels in a stack, and closes the top one when the back key goes down.</summary>
public class BackButtonController : Component
{
    public const float BLOCK_SECONDS = 1;

    public bool canBack = true;
    public readonly Stack<IBack> stack = new();
    public float timeBetweenBack = 0.5f;
    public float timer;

    public static BackButtonController? Instance { get; private set; }

    public virtual void Register(IBack panel, bool setBackManually)
    {
        if (stack.Contains(panel))
            return;
        stack.Push(panel);
        canBack = false;
        // Real time: many panels stand the game still, and the key must come back under them too.
        if (!setBackManually)
            this.AfterRealSeconds(BLOCK_SECONDS, SetBack);
    }

    public void UnRegister(IBack panel)
    {
        if (stack.Count > 0 && stack.Peek() == panel)
            stack.Pop();
    }

    public void SetBack() => canBack = true;

    public void Back()
    {
        if (stack.Count > 0)
            stack.Pop().OnBack();
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Update()
    {
        if (canBack && timer <= 0 && Input.WasPressed(Key.Escape))
        {
            Back();
            timer = timeBetweenBack;
            return;
        }

        if (timer > 0)
            timer -= Clock.STEP;
    }
}
