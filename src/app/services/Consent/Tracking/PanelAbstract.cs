/// <summary>A panel that its animator opens and closes.</summary>
public abstract class PanelAbstract : Component, IDialog
{
    const float MOTION_SECONDS = 0.35f;
    /// <summary>
    /// Longer than the 0.35 seconds of the closing motion, so Hide switches the node off only after
    /// the motion has ended.
    /// </summary>
    const float HIDE_SECONDS = 0.5f;

    public bool overrideBack;

    protected Animator? _animator;
    protected Transform? _transform;

    public bool IsClosing => _animator?.Current == "Close";

    /// <summary>
    /// Must run before the panel is shown: until then _animator is null, and the panel would appear
    /// and vanish without its motions.
    /// </summary>
    public void Init()
    {
        (_animator, _transform) = (Node.Get<Animator>(), Node);
        PostInit();
    }

    public virtual void Show() => Active();

    public virtual void Hide()
    {
        _animator?.Play("Close");
        // Runs as a routine of this panel, which is why Activate can cancel it by stopping the
        // routines.
        this.AfterSeconds(HIDE_SECONDS, Deactive);
    }

    public virtual void Deactive() => Node.SetActive(false);

    public virtual void Active()
    {
        Activate();
        overrideBack = false;
    }

    public virtual void ShowAfterAd() { }

    public virtual void Close() => Hide();

    public abstract void PostInit();

    public virtual void OnBack() => Close();

    void IDialog.SetParts(Image backdrop, Node container, IEnumerable<Button> buttons)
    {
        Node.Add(new Animator { IsUnscaled = true })
            .Define("Open", () => Move(from: 0, to: 1, Ease.OutBack))
            .Define("Close", () => Move(from: 1, to: 0, Ease.InBack));

        // Plays backdrop and container together. Opening goes from 0 to 1 and closing from 1 to 0;
        // the container stops taking the pointer as soon as a closing starts, so its buttons
        // cannot be pressed while it shrinks.
        Sequence Move(float from, float to, Ease ease)
        {
            (container.IgnoresPointer, backdrop.Node.Opacity) = (to == 0, from);
            return this.Sequence()
                .Join(backdrop.TweenOpacity(to, MOTION_SECONDS))
                .Join(container.Scaled(from).TweenScale(to, MOTION_SECONDS).Eased(ease));
        }
    }

    /// <summary>A hiding that is still under way would take the reopened panel with it.</summary>
    protected void Activate()
    {
        StopRoutines();
        Node.SetActive(true);
        _animator?.Play("Open");
    }
}
