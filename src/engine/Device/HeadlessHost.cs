namespace Engine;

/// <summary>A host without a window. Its calendar follows the frames played, however fast they are played.</summary>
public sealed class HeadlessHost : TimeProvider, IHost
{
    /// <summary>The date and time at frame 0. Move it to move the calendar.</summary>
    public DateTime StartTime { get; set; } = new(2030, 3, 14, 9, 0, 0);

    public string SystemLanguage { get; set; } = "en";

    public bool IsOnline { get; set; } = true;

    /// <summary>Off, frames go on while workers work, as they do in a window.</summary>
    public bool WaitsForWorkers { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public TimeProvider Time => this;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(StartTime.AddSeconds(Clock.RealTime), TimeSpan.Zero);

    public void Open(Uri link) => OpenedLinks.Add(link);

    public bool HasFinished(Task work) => WaitsForWorkers ? Task.WaitAny(work) == 0 : work.IsCompleted;
}
