using Korvane.System.General;

namespace BlockPuzzle;

/// <summary>Holds what pieces are made from, and starts the music.</summary>
public sealed class GameManager : Unique<GameManager>
{
    public required Block blockTemplate;
    public required IReadOnlyList<Sprite> blockColor;
    public required IReadOnlyList<BreakingBlockVariation> breakingBlockVariations;
    public required string blockStructData;
    public List<int[,]> blockStructs = [];

    public Block BlockTemplate => blockTemplate;

    public BreakingBlockVariation GetBreakingBlockVariation(BlockColor color) => breakingBlockVariations[(int)color];

    public void LoadBlockStructData() => blockStructs = StructFile.Parse(blockStructData);

    protected override void OnCreated()
    {
        AudioManager.Instance.Play(Sounds.MUSIC);
        LoadBlockStructData();

        // Saved strings that cannot be read are no game to continue.
        if (PlayerData.IS_CONTINUE && (Board.SavedBlocks is null || BlockGroupController.SavedPieces is null))
            PlayerData.IS_CONTINUE = false;
    }
}
