namespace Watersort;

/// <summary>The dormant copy's level map: it logs as it is set up and put away, has no hints in words, and a loss gives the level up.</summary>
public sealed class MindloopLevelMap : global::MindloopLevelMap
{
    const float LOSE_VOLUME = 0.8f;

    protected override global::MindloopLevelMap NewMap() => new MindloopLevelMap();

    public override void SetUp(int levelNumber)
    {
        MyDebug.Log($"SETUP {Node.Name}");
        base.SetUp(levelNumber);
    }

    public override void Deactive()
    {
        MyDebug.Log("DeactiveLEvel");
        base.Deactive();
    }

    public override void ShowHint()
    {
        if (hintType != HintType.Text)
            base.ShowHint();
    }

    protected override IEnumerable<Wait> LoseRoutine()
    {
        SoundManager.Instance.PlaySFX(SoundManager.Instance.soundTable.GetLoseClip(), LOSE_VOLUME);
        yield return Wait.Seconds(1);
        GameController.Instance.GameOver();
    }
}
