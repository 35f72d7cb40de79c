namespace Watersort;

/// <summary>
/// The dormant copy's level loader. Its folders are named after its own packs, such as Mode0/Level 12, and hold the same
/// levels as the live copy's; the level selector starts its levels itself.
/// </summary>
public sealed class LevelManager : global::LevelManager
{
    public override string PathOf(int level, BaseSource.GameMode mode) =>
        base.PathOf(level, mode).Replace($"{mode}", $"{PrefInfo.Of(mode)}", StringComparison.Ordinal);

    public override bool SetUp(int level, BaseSource.GameMode mode)
    {
        MyDebug.Log($"LEVEL MANAGER: {level} mode {PrefInfo.Of(mode)}");
        return base.SetUp(level, mode);
    }

    public void Init() => isInit = true;

    public override void LoadLevel(int levelIndex) => SetUp(levelIndex, BaseSource.GameMode.WaterSort_Mode0);

    /// <summary>The folder Mode0Remote1 holds what WaterSort_Mode0Remote1 holds.</summary>
    protected override string PackOf(string folder) =>
        Enum.GetValues<GameMode>().Where(mode => folder.StartsWith($"{mode}", StringComparison.Ordinal)).Select(mode => $"{(BaseSource.GameMode)(int)mode}{folder[$"{mode}".Length..]}")
            .FirstOrDefault(folder);

    protected override bool HasTextHints => false;

    protected override global::ReadFileTextTest NewReader() => new ReadFileTextTest { otherTubeSets = BoardBuilder.TubeSet<Tube, WaterElement, TubeController> };
}
