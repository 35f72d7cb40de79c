/// <summary>Picks one of a list of values with a previous and a next arrow, wrapping around.</summary>
public abstract class ValuePicker : Component
{
    static readonly Color DARKENED = Color.Grey(0.5f);

    public IReadOnlyList<string> values = [];
    public required Label valueText;
    public required Button prevButton;
    public required Button nextButton;
    public Action? onChangeValue;
    public int currIndex;

    bool interactable = true;

    public int Index => currIndex;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ShowInteractable();
        }
    }

    /// <summary>
    /// The length at which the arrows wrap. A subclass that shows another list overrides this
    /// together with ShowValue, or the index would run past what is shown.
    /// </summary>
    protected virtual int Count => values.Count;

    protected virtual Graphic ValueGraphic => valueText;

    /// <summary>Shows that value and tells no listener.</summary>
    public virtual void SetIndex(int index)
    {
        // The index is stored unchecked and ShowValue then looks it up in the list, so it must lie
        // from 0 to Count - 1.
        currIndex = index;
        ShowValue();
    }

    public void SetValueText(string content) => valueText.Text = content;

    public void OnChangeIndex(int change)
    {
        if (AudioManager.Exists)
            AudioManager.Instance.Play("TapButton");
        // Runs before the index moves, so an override still sees the old Index.
        OnArrowClicked(change);
        // Adding Count keeps the sum from going negative on a step back: with 5 values, 0 - 1 + 5
        // gives 4, and 4 + 1 + 5 gives 0. Count must be above 0, since a remainder by zero throws.
        SetIndex((Index + change + Count) % Count);
        onChangeValue?.Invoke();
    }

    public void MakeValueDarken(bool darken) => ValueGraphic.Color = darken ? DARKENED : Color.White;

    protected virtual void OnArrowClicked(int change) { }

    protected virtual void ShowValue() => SetValueText(values[Index]);

    protected void ShowInteractable()
    {
        prevButton.Interactable = nextButton.Interactable = interactable;
        MakeValueDarken(!interactable);
    }
}

/// <summary>The picker of texts or sprites whose arrows bounce. Its next arrow is the previous one, mirrored.</summary>
public sealed class SelectArea : ValuePicker
{
    const float PUNCH = 0.3f;
    const float PUNCH_SECONDS = 0.3f;

    public bool useSpriteAsValue;
    public IReadOnlyList<Sprite> sprites = [];
    public required Image spriteHolder;

    protected override int Count => useSpriteAsValue ? sprites.Count : base.Count;

    protected override Graphic ValueGraphic => useSpriteAsValue ? spriteHolder : valueText;

    public void UpdateDisplay() => ShowInteractable();

    public void PlayClickedButtonAnimation(int change)
    {
        // The next arrow is the previous one's art at an x scale of -1, so the facing has to be
        // kept whenever the scale is set.
        var (arrow, facing) = change > 0 ? (nextButton, -1) : (prevButton, 1);
        // A quick second click can stop a bounce halfway, so the scale is put back before the new
        // bounce starts from it.
        arrow.KillTweens();
        arrow.Node.Scale = new(facing, 1);
        // The x punch runs against the facing, 0.3 for an arrow at -1 and -0.3 for one at 1, so
        // both arrows narrow alike. It is unscaled so that a pause, which sets the game clock to
        // 0, does not hold it.
        arrow.PunchScale(new(-facing * PUNCH, PUNCH), PUNCH_SECONDS).Unscaled();
    }

    protected override void OnArrowClicked(int change) => PlayClickedButtonAnimation(change);

    protected override void ShowValue()
    {
        if (!useSpriteAsValue)
        {
            base.ShowValue();
            return;
        }

        spriteHolder.Sprite = sprites[Index];
        spriteHolder.AtNativeSize();
    }
}

/// <summary>The plain picker. Despite its name it shows only texts.</summary>
public sealed class SelectSpriteArea : ValuePicker
{
    public void UpdateInteractableDisplay() => ShowInteractable();
}
