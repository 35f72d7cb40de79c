/*
 * Registers one notification channel at the start, then schedules a set of reminders at growing
 * distances from the present. Update does this about three seconds into play and again about every
 * two minutes, each time cancelling the old set and sending a new one counted from now. The
 * reminders therefore fall due only after the player has stopped for long enough.
 */
using BaseSource;
using Korvane.System.General;

/// <summary>Schedules the reminders to come back, and keeps pushing them ahead for as long as the player plays.</summary>
public sealed class LocalNotificationManager : Service<LocalNotificationManager>
{
    const float FIRST_SCHEDULING = 3;
    const float RESCHEDULING = 120;
    const int MORNING_HOUR = 10;
    const int NIGHT_HOUR = 22;
    /// <summary>
    /// The hours from 22 to 10 the next morning: 24 - 22 + 10 = 12.
    /// </summary>
    const int NIGHT_HOURS = 24 - NIGHT_HOUR + MORNING_HOUR;

    public required INotificationService notifications;
    public bool isAd;

    /// <summary>In minutes: two hours, then 1, 3, 5, 7, 14, 21 and 28 days.</summary>
    public float[] remindPlayTimes = [120, 1440, 4320, 7200, 10080, 20160, 30240, 40320];

    /// <summary>
    /// Titles, texts and delays are matched by position, and the shortest of the three arrays
    /// decides how many reminders are sent. A new reminder needs an entry in each.
    /// </summary>
    public string[] notiTextsTitle =
    [
        "Time for a break?", "A new day, a new puzzle", "The tubes are mixed up", "The puck is waiting",
        "Your turn to roll", "Keep your mind sharp", "Three of a kind", "We kept your place",
    ];

    public string[] notiTexts =
    [
        "A quick round fits in two minutes.",
        "Ten games are ready when you are.",
        "Pour every colour back where it belongs.",
        "Can you still beat the bot at air hockey?",
        "A six could be one throw away in Ludo.",
        "A fresh Sudoku is one tap away.",
        "A whole pile of tiles wants matching.",
        "All your progress is just as you left it.",
    ];

    bool isNotiSet;
    bool isInitChannel;
    float timer;

    public void Init() { }

    public void CheckOpenNoti() { }

    public void LogNotificationParams() => Log.Info("CHECK CLICK NOTI");

    public void CreateChannel()
    {
        if (isInitChannel)
            return;

        isInitChannel = true;
        notifications.RegisterChannel(new(Device.PACKAGE_ID, Device.PRODUCT_NAME, "Generic notifications", NotificationImportance.Default));
        notifications.GetOpeningNotification();
    }

    public void SetNotification()
    {
        Log.Info("SET NOTIFICATION");
        isNotiSet = true;
        // The old set goes first, so reminders counted from an earlier moment do not stay beside
        // the new ones.
        CancelAll();
        Prefs.SetBool("NOTI_SET", true);
        Prefs.SetString("NOTI_TIME", Converter.DateToString(Clock.Now));
        // The position also serves as the notification's identifier, 0 to 7 with the arrays above.
        foreach (var (i, (minutes, title, message)) in remindPlayTimes.Zip(notiTextsTitle, notiTexts).Index())
            Set(i, TimeSpan.FromMinutes(minutes), title, message, i);
    }

    /// <summary>A reminder that would come at night is moved to the next morning.</summary>
    public void Set(int id, TimeSpan delay, string title, string message, int index)
    {
        var due = Clock.Now + delay;
        // Whole hours are added, so the minutes stay. A reminder due at 23:20 gets 12 hours and
        // comes at 11:20, one due at 03:40 gets 7 and comes at 10:40, and one due at 14:00 is not
        // moved.
        var fireTime = due.AddHours(due.Hour >= NIGHT_HOUR ? NIGHT_HOURS : Math.Max(0, MORNING_HOUR - due.Hour));
        notifications.Send(new(id, Device.PACKAGE_ID, title, message, "small_icon", "large_icon", fireTime));
        Log.Info($"SET NOTI {id}-{index}");
        Log.Info($"SET NOTIFIACTION :{delay} {title} {message} {fireTime}");
    }

    public void CheckClearNoti()
    {
        // The mark is a saved preference, so it also covers reminders scheduled in an earlier run
        // of the app.
        if (Prefs.GetBool("NOTI_SET"))
            CancelAll();
    }

    /// <summary>The identifier does not narrow it.</summary>
    public void Cancel(int id) => CancelAll();

    public void CancelAll() => notifications.CancelAllScheduled();

    protected override void OnDuplicate() { }

    protected override void Start()
    {
        // Only the instance in charge registers the channel; a duplicate leaves it alone.
        if (Instance == this)
            CreateChannel();
    }

    protected override void Update()
    {
        // Applies once, since SetNotification sets isNotiSet. After that only the longer interval
        // below counts.
        if (!isNotiSet && timer > FIRST_SCHEDULING)
            Reschedule();
        if ((timer += Clock.Delta) > RESCHEDULING)
            Reschedule();
    }

    void Reschedule()
    {
        timer = 0;
        CheckClearNoti();
        SetNotification();
    }
}
