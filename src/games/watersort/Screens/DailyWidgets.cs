/// <summary>A day of a gift cycle that pulses while its gift can be taken today.</summary>
public class DailyRewardButton : Component
{
    /// <summary>
    /// Divides the sine, so the scale swings by at most 1/15 around 1, from about 0.93 to 1.07. A
    /// larger value makes the pulse fainter.
    /// </summary>
    const float PULSE = 15;

    public RewardData? data;
    public Image iconImg = null!;
    public Label rewardText = null!;
    public Label dayText = null!;
    public Node receiveMarkObj = null!;
    public Image panelImg = null!;
    public Sprite currentSprite = EconomyArt.DaySlot(Palette.Violet);
    public Sprite lockSprite = EconomyArt.DaySlot(Palette.Well);
    public Sprite unlockSprite = EconomyArt.DaySlot(Palette.Button);
    public Button claimBtn = null!;
    public bool isPulsing;
    public float phase;

    /// <summary>
    /// Picks one of three looks. Claimable today comes first and pulses, a day already received
    /// gets its mark, and any other day gets the plain slot.
    /// </summary>
    public virtual void SetUp(RewardData data, bool canReiceved, bool didReceived, bool isToday, int day)
    {
        this.data = data;
        iconImg.Sprite = data.icon ?? EconomyArt.IconOf(data.currency);
        rewardText.Text = data.currency == Currency.Skin ? Localization.GetEntry(rewardText, Loc.ID.Common.FreeHeroText, "Free Hero").Content : $"+{data.amount}";
        dayText.Text = Words.Of(Loc.ID.Common.DayText, day);
        // Mark, pulse and scale are reset before the branches, so a second call on the same button
        // keeps nothing from its earlier state.
        receiveMarkObj.SetActive(false);
        (isPulsing, Node.Scale, phase) = (false, Vector2.One, 0);
        if (canReiceved && isToday)
        {
            panelImg.Sprite = currentSprite;
            isPulsing = true;
        }
        else if (didReceived)
        {
            panelImg.Sprite = lockSprite;
            receiveMarkObj.SetActive(true);
        }
        else
        {
            panelImg.Sprite = unlockSprite;
        }

        // Depends on canReceiced alone: a claimable day that is not today takes taps too, though
        // it does not pulse.
        claimBtn.Interactable = canReiceved;
    }

    protected override void Update()
    {
        if (!isPulsing)
            return;
        Node.Scale = new(1 + MathF.Sin(phase) / PULSE);
        // Advances per update, not by elapsed time: a full pulse takes 60 updates, so its speed
        // follows the frame rate.
        phase += MathF.PI / 30;
    }
}

/// <summary>A day's label with its number of hints.</summary>
public class GroupDailyReward : Component
{
    public required Label dayText;
    public required Label rewardHintText;

    public void Setup(int id, int rewardHint)
    {
        // The id counts from zero: id 0 is shown as day 1.
        dayText.Shows(Words.Of(Loc.ID.Daily.Day, id + 1));
        rewardHintText.Text = $"x{rewardHint}";
    }
}

/// <summary>Days, hours, minutes and seconds to the next new year, refreshed each second.</summary>
public class TimeCounter : Component
{
    public required Label dayText;
    public required Label hourText;
    public required Label minuteText;
    public required Label secondText;
    public DateTime target;
    public float timer;

    /// <summary>
    /// Pads to two digits: 7 gives "07", 12 stays "12", and 123 days keep all three digits.
    /// </summary>
    public static string Convert(int n) => n < 10 ? $"0{n}" : $"{n}";

    protected override void Start() => target = new(Clock.Now.Year + 1, 1, 1);

    protected override void Update()
    {
        Due.In(timer);
        if (timer > 0)
        {
            // The timer starts at zero, so the first update fills the labels at once; later ones
            // wait until the second has run down.
            timer -= Clock.Delta;
            return;
        }

        // These are the parts of the span, not totals: 26 hours left show as 01 day and 02 hours.
        var left = target - Clock.Now;
        (dayText.Text, hourText.Text, minuteText.Text, secondText.Text) = (Convert(left.Days), Convert(left.Hours), Convert(left.Minutes), Convert(left.Seconds));
        timer = 1;
    }
}
