using BaseSource;

namespace Desktop;

/// <summary>A native ad that watches the views it is told of, for being seen and for being clicked.</summary>
sealed class LocalNativeAd(ServiceLoop loop, AdStage stage) : LocalMobileAd(loop), INativeAd
{
    const long MICROS = 2000;

    /// <summary>It pays on leaving the screen or after this long: a payment brings the next ad, so it must not come sooner.</summary>
    const float READING_SECONDS = 10;

    readonly HouseAd ad = stage.NextAd();
    readonly HashSet<Button> buttons = [];
    Routine? watching;

    public NativeAdContent Content => ad.Content;

    public bool Register(NativeAdPart part, params IReadOnlyList<Node> views)
    {
        if (views is not [var view, ..])
            return false;

        if (view.GetAbove<Button>() is { } button && buttons.Add(button))
            button.Clicked += OnClick;
        if (part == NativeAdPart.Headline)
            watching ??= Loop.Run(Watch(view));
        return true;
    }

    public void Destroy()
    {
        watching?.Stop();
        foreach (var button in buttons)
            button.Clicked -= OnClick;
    }

    IEnumerable<Wait> Watch(Node view)
    {
        var end = Clock.RealTime + READING_SECONDS;
        yield return Wait.Until(() => !view.IsActiveInScene || Clock.RealTime >= end);
        RecordImpression(MICROS);
    }

    void OnClick() => stage.ShowPage(ad, AdType.Native, signal => Signal(signal));
}
