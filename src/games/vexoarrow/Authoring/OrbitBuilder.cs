/*
 * Keeps one pooled row per keyframe and treats the rows as the truth: reading the keyframes
 * refills a single shared list from the rows, and assigning them rebuilds the rows. Adding and
 * deleting a row both end in UpdateDisplay, which refills that list and renumbers the rows, as a
 * row's delete button finds its row by number. OnInitialization has to run before any row is made,
 * since it creates the pool.
 */
using Korvane.System.General;
using Korvane.System.Pooling;

namespace VexoArrow;

/// <summary>Edits the list of keyframes of the spin, in a panel that slides out of the way while the level is tried.</summary>
public sealed class OrbitBuilder : Singleton<OrbitBuilder>
{
    const float SLIDE = 720;
    const float SLIDE_SECONDS = 0.3f;
    const float SCROLL_SECONDS = 0.2f;

    public required Func<OrbitSettingsSlot> slotTemplate;
    public required ScrollView scrollView;
    public required Node content;
    public required Button addButton;

    readonly List<OrbitKeyframe> orbitSettings = [];
    readonly List<OrbitSettingsSlot> slots = [];
    ObjectPool<OrbitSettingsSlot> slotPool = null!;
    bool enable = true;
    Vector2 openPosition;
    Vector2 closePosition;
    Tween? slide;

    /// <summary>The keyframes of the rows, in row order: the very objects that the rows edit.</summary>
    public List<OrbitKeyframe> OrbitSettings
    {
        // Each read hands out the same list object, cleared and refilled, so a caller that wants a
        // snapshot has to copy it.
        get
        {
            orbitSettings.Clear();
            orbitSettings.AddRange(slots.Select(slot => slot.OrbitKeyFrame));
            return orbitSettings;
        }
        set
        {
            // The list passed in must not be the one the getter returns: OnCreate refills that
            // one, which would break off the loop reading it.
            slotPool.PushAll();
            slots.Clear();
            foreach (var keyframe in value)
                OnCreate(keyframe);
            MoveToLastSlotPosition();
        }
    }

    public IReadOnlyList<OrbitSettingsSlot> Slots => slots;

    public bool Enable
    {
        get => enable;
        set
        {
            enable = value;
            addButton.Node.SetActive(value);
            // Ends a slide still under way, so that two tweens don't pull the panel to different
            // places.
            slide?.Kill();
            slide = this.TweenLocalPosition(value ? openPosition : closePosition, SLIDE_SECONDS).Eased(value ? Ease.OutBack : Ease.InSine);
        }
    }

    public static OrbitBuilder Build(float height)
    {
        var content = new Node("Keyframes").And(new GridLayout { Gap = new(Theme.GAP) });
        var view = new ScrollView(content).Sized(OrbitSettingsSlot.WIDTH, height - 130);
        // The button is built before the builder that requires it; the lambda reads this variable
        // only at a click, when it is set.
        OrbitBuilder builder = null!;
        var add = Theme.Button("Add keyframe", () => builder.OnAdd(), Icon.Plus, width: 420, color: Palette.MainButton);
        builder = new OrbitBuilder { slotTemplate = OrbitSettingsSlot.Build, scrollView = view, content = content, addButton = add };
        return builder.Sized(Screen.WIDTH, height).With(
            new Image(ThemeArt.Card).Stretched(),
            Theme.Text("Spin", TextSize.HEADING, TextAlign.Left).Sized(400, 80).Pinned(Anchor.TopLeft, 60, 26),
            add.Pinned(Anchor.TopRight, 40, 6),
            view.Pinned(Anchor.Bottom, y: 20));
    }

    public void OnAdd()
    {
        AudioManager.Instance.Play("TapButton");
        OnCreate(OrbitKeyframe.Default);
        MoveToLastSlotPosition();
    }

    public void OnCreate(OrbitKeyframe orbitKeyframe)
    {
        var slot = slotPool.Pull();
        slot.Initialize(orbitKeyframe);
        slot.Node.MoveToFront();
        slots.Add(slot);
        UpdateDisplay();
    }

    public void OnDelete(int index)
    {
        AudioManager.Instance.Play("TapButton");
        // Returned before the removal, as afterwards the same index means the next row. Deleting
        // index 1 of rows 1, 2, 3 leaves the old row 3 numbered 2.
        slots[index].ReturnToPool();
        slots.RemoveAt(index);
        UpdateDisplay();
    }

    /// <summary>Numbers the rows from 1.</summary>
    public void UpdateDisplay()
    {
        // Read for its side effect: whoever already holds the shared list sees the row added or
        // removed.
        _ = OrbitSettings;
        for (var i = 0; i < slots.Count; i++)
            slots[i].Index = i + 1;
    }

    /// <summary>Brings the last row into view, once the list has been laid out.</summary>
    public void MoveToLastSlotPosition() => this.AfterFrames(1, () =>
    {
        // Checked when the delayed call runs, as the rows may have gone since it was asked for.
        if (slots.Count > 0)
            this.TweenTo(() => scrollView.NormalizedPosition, value => scrollView.NormalizedPosition = value, 1, SCROLL_SECONDS);
    });

    protected override void OnInitialization()
    {
        slotPool = new(slotTemplate, content);
        (openPosition, closePosition) = (Node.LocalPosition, Node.LocalPosition - new Vector2(0, SLIDE));
    }
}
