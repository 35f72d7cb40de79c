namespace Common;

// Delayed tasks and animated values, each a routine of the owner that it is given.
public static partial class Sudoku_Utilities
{
    const float COUNT_SECONDS = 0.5f;
    const int MAX_EXACT_STEPS = 20;
    const int MIN_ROUGH_STEPS = 25;
    const int MAX_ROUGH_STEPS = 34;
    const float FILL_PER_SECOND = 5;

    public delegate void Task();

    /// <summary>The owner of the last delayed task.</summary>
    public static Component? behaviour { get => field is { IsAlive: true } ? field : null; private set; }

    public static void DelayAndDoTask(Component owner, float time, Task? task) =>
        (behaviour = owner).AfterSeconds(time, () => task?.Invoke());

    /// <summary>Counts from one number to the other in half a second, whatever <paramref name="timeEffect"/> is.</summary>
    public static void SetCountText(Component owner, Label text, int startScore, int targetScore, string defaultStr, float timeEffect)
    {
        var distance = (double)targetScore - startScore;
        var steps = Math.Abs(distance) > MAX_EXACT_STEPS ? Chance.Range(MIN_ROUGH_STEPS, MAX_ROUGH_STEPS + 1) : (int)Math.Abs(distance);
        var values = Enumerable.Range(0, steps).Select(step => (int)Math.Round(startScore + step * distance / steps)).Append(targetScore);
        owner.Run(ShowInTurn(text, values.Select(value => defaultStr + value), COUNT_SECONDS / steps));
    }

    /// <summary>Types a message, one character every <paramref name="speed"/> seconds.</summary>
    public static void TextWriter(Component owner, Label text, string msg, float speed) =>
        owner.Run(ShowInTurn(text, Enumerable.Range(0, msg.Length + 1).Select(length => msg[..length]), speed));

    /// <summary>Raises the fill from where it stands, whatever <paramref name="startScore"/> is.</summary>
    public static void SetFillAmount(Component owner, Image image, float startScore, float targetScore, float timeEffect, Action? callback)
    {
        owner.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (; targetScore > image.FillAmount; image.FillAmount += FILL_PER_SECOND * Clock.Delta)
                yield return Wait.Seconds(timeEffect);
            image.FillAmount = targetScore;
            callback?.Invoke();
        }
    }

    public static void DoLoopTaskInTime(Component owner, float time, Action callback)
    {
        owner.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (; time > 0; callback())
            {
                time -= Clock.Delta;
                yield return Wait.Seconds(Clock.STEP);
            }
        }
    }

    static IEnumerable<Wait> ShowInTurn(Label label, IEnumerable<string> texts, float interval)
    {
        foreach (var (index, text) in texts.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(interval);
            label.Text = text;
        }
    }
}
