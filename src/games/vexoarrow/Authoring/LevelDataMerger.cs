namespace VexoArrow;

/// <summary>Joins several level lists into one, sorted by level number. Levels of equal number come in no particular order.</summary>
public sealed class LevelDataMerger : Component
{
    public List<LevelDataList> levelDataLists = [];
    public LevelDataList mergedLevelDataList = new();

    public void Merge()
    {
        mergedLevelDataList.levelDatas = [.. levelDataLists.SelectMany(list => list.levelDatas)];
        mergedLevelDataList.Sort();
        Log.Warning("Merge Successfully!");
    }
}
