namespace Watersort;

/// <summary>
/// The dormant copy's weighted wheel: its second spin needs no ad, it ticks as it turns and rings as it stops, and it
/// logs what it drew.
/// </summary>
public sealed class SpinPanelOld : global::SpinPanelOld, IBack
{
    const float PRIZE_LOG_DELAY = 1;
    int drawn;

    public override void OnClickAdsSpin() => OnSpin(false);

    public override void Close()
    {
        SoundManager.Instance.PlayClickSfx();
        base.Close();
    }

    protected override void OnDrawn(int turns, int number, int index)
    {
        drawn = number;
        SoundManager.Instance.PlayClickSfx();
        MyDebug.LogFormat("Will spin {0} times before ending at {1} with an angle of {2}", turns, number, _anglePerItem * index);
        MyDebug.LogFormat("The odds for this were {0:P} !", PricesWithWeights[index].Weight / 100);
    }

    protected override void OnTick() => SoundManager.Instance.PlaySFX(SFX.spin);

    protected override void OnStopped()
    {
        SoundManager.Instance.PlaySFX(SFX.endSpin);
        var number = drawn;
        this.AfterSeconds(PRIZE_LOG_DELAY, () => MyDebug.Log($"Prize: {number}"));
    }
}
