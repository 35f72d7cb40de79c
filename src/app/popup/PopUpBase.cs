/// <summary>A dialog that scales up from nothing over a dimming backdrop. Each family of pop-ups adds its own count of open ones.</summary>
public abstract class PopUpBase : Component, IDialog
{
    public float popUpDuration = 0.4f;
    public float popDownDuration = 0.4f;
    public Color targetPanelColor = Color.Bytes(0, 0, 0, 210);

    /// <summary>Fades the backdrop after the window has shrunk, not with it.</summary>
    public bool delayBGPopDown;
    public AudioLink popUpAudio = new(0, "PopUp");
    public AudioLink popDownAudio = new(0, "TapButton");

    /// <summary>The backdrop, the window, and then any buttons that are inert while it closes. The first two may be missing.</summary>
    public List<Node?> rects = [];

    Tween? animation;

    public bool IsClosing { get; private set; }

    Image? Backdrop => rects.ElementAtOrDefault(0)?.Get<Image>();

    Node? Window => rects.ElementAtOrDefault(1);

    public virtual void Initialize() { }

    public virtual void OnOpen()
    {
        PlaySound(popUpAudio);
        SetButtonsInteractable(true);
        ShowAnimation();
    }

    public virtual void OnClose()
    {
        if (!Node.IsActive)
            return;

        PlaySound(popDownAudio);
        SetButtonsInteractable(false);
        HideAnimation();
    }

    /// <summary>The opening's motion, without its sound.</summary>
    public void ShowAnimation()
    {
        var opening = Animate(isClosing: false);
        Node.SetActive(true);
        if (Backdrop is { } backdrop)
        {
            backdrop.Node.SetActive(true);
            backdrop.Color = Color.Clear;
            opening.Join(backdrop.TweenColor(targetPanelColor, popUpDuration));
        }

        if (Window is { } window)
            opening.Join(window.Scaled(0).TweenScale(1, popUpDuration).Eased(Ease.OutBack));
    }

    /// <summary>The closing's motion, without its sound.</summary>
    public void HideAnimation()
    {
        var closing = Animate(isClosing: true);
        if (Window is { } window)
            closing.Join(window.TweenScale(0, popDownDuration).Eased(Ease.InBack));
        if (Backdrop is { } backdrop)
            closing.Insert(delayBGPopDown ? closing.TotalDuration : 0, backdrop.TweenColor(Color.Clear, popDownDuration));

        closing.Then(() =>
        {
            Node.SetActive(false);
            Backdrop?.Node.SetActive(false);
        });
    }

    void IDialog.SetParts(Image backdrop, Node container, IEnumerable<Button> buttons)
    {
        backdrop.Color = targetPanelColor;
        rects = [backdrop.Node, container, .. buttons.Select(button => button.Node)];
    }

    /// <summary>Replaces the animation under way, so that a close that is still running cannot hide a reopened dialog.</summary>
    Sequence Animate(bool isClosing)
    {
        animation?.Kill();
        IsClosing = isClosing;
        var sequence = this.Sequence();
        animation = sequence.Unscaled();
        return sequence;
    }

    /// <summary>At the clip's own volume; without the audio service, silently.</summary>
    static void PlaySound(AudioLink audio)
    {
        if (AudioManager.Exists)
            AudioManager.Instance.Play(audio.name, AudioManager.KEEP_VOLUME);
    }

    void SetButtonsInteractable(bool interactable)
    {
        foreach (var rect in rects)
            rect?.Get<Button>()?.Interactable = interactable;
    }
}
