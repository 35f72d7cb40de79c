using BaseSource;
using Korvane.System.General;

namespace TileMatch;

// The helps that cost a rewarded ad: undo, hint, shuffle, and the continue after a loss.
public sealed partial class LevelHolder
{
    const float REDEAL_DELAY = 0.5f;
    const int CONTINUE_UNDOS = 3;

    Routine? pendingRedeal;

    public void Undo()
    {
        AudioManager.Instance.Play("TapButton");
        if (!CommandManager.Instance.AbleToUndo)
            return;
        RewardedReplay.Offer(this, () =>
        {
            AudioManager.Instance.Play("FlowCut");
            CommandManager.Instance.Undo();
        });
    }

    public void ShowHint()
    {
        AudioManager.Instance.Play("TapButton");
        if (queueBar.ExistingTile >= queueBar.Capacity)
            return;
        if (queueBar.Tiles.Count > 0)
        {
            ShowHintWhenHaveTilesOnQueue();
            return;
        }
        RewardedReplay.Offer(this, () =>
        {
            AudioManager.Instance.Play("Hint");
            ShowHintWhenNoTileOnQueue();
        });
    }

    /// <summary>Completes the pair at the front of the bar when two slots are free, or else the front tile; with one free slot, the first pair.</summary>
    public void ShowHintWhenHaveTilesOnQueue()
    {
        var (free, best) = (queueBar.Capacity - queueBar.Tiles.Count, queueBar.Capacity);
        List<Tile> chosen = [];
        for (var n = 1; n < queueBar.ConsecutiveLimit; n++)
        {
            if (free < queueBar.ConsecutiveLimit - n || FindNConcusiveTiles(n) is not ({ Count: > 0 } group, var slot) || slot > best)
                continue;
            (chosen, best) = (group, slot);
        }

        if (chosen.Count == 0)
        {
            Log.Info("Not enough slot left. The game is just over!");
            return;
        }
        RewardedReplay.Offer(this, () =>
        {
            AudioManager.Instance.Play("Hint");
            AddToQueueTheShallowestTiles(chosen[0].Index, queueBar.ConsecutiveLimit - chosen.Count);
        });
    }

    /// <summary>The first n equal tiles side by side on the bar, and the slot of the first of them; none for a pair that is not there.</summary>
    public (List<Tile> Tiles, int Slot) FindNConcusiveTiles(int n)
    {
        var onBar = queueBar.Tiles;
        for (var slot = 0; slot + n <= onBar.Count; slot++)
        {
            if (onBar.Skip(slot).Take(n).All(tile => tile.Index == onBar[slot].Index))
                return ([.. onBar.Skip(slot).Take(n)], slot);
        }
        return ([], -1);
    }

    /// <summary>Three of the first icon with three pickable tiles, or else of the icon with the most pickable ones.</summary>
    public void ShowHintWhenNoTileOnQueue()
    {
        var onBoard = GetOnBoardTiles();
        if (onBoard.Count == 0)
            return;

        Array.Clear(indexCount);
        foreach (var tile in onBoard.Where(tile => tile.Interactable))
        {
            if (++indexCount[tile.Index] == queueBar.ConsecutiveLimit)
            {
                AddToQueueTheShallowestTiles(tile.Index, queueBar.ConsecutiveLimit);
                return;
            }
        }
        AddToQueueTheShallowestTiles(onBoard.MaxBy(tile => indexCount[tile.Index])!.Index, queueBar.ConsecutiveLimit);
    }

    /// <summary>Picks them one after another, covered ones too when too few are pickable.</summary>
    public void AddToQueueTheShallowestTiles(int id, int count)
    {
        foreach (var tile in FindTheShallowestTiles(id, count))
        {
            tile.Interactable = true;
            tile.AddToQueue();
        }
    }

    public List<Tile> FindTheShallowestTiles(int id, int count)
    {
        var tiles = GetAllTilesWithIndex(id);
        tiles.Sort(CompareTileDepth);
        return tiles[..Math.Min(count, tiles.Count)];
    }

    public void ShuffleTheBoard() => MasterControl.Instance.ShowRewardedAd(isRewarded =>
    {
        if (!IsAlive)
            return;
        AudioManager.Instance.Play("TapButton");
        if (!isRewarded)
            return;
        AudioManager.Instance.Play("TileShuffle");
        FirebaseManager.Instance.LogReward();
        foreach (var tile in GetOnBoardTiles())
            tile.PlayShuffleEffect();
        pendingRedeal?.Stop();
        pendingRedeal = this.Wait(REDEAL_DELAY, ShuffleTiles);
    });

    /// <summary>Deals the icons on the board anew: each keeps its number of tiles, and which tiles can be picked stays as it was.</summary>
    public void ShuffleTiles()
    {
        var ids = Dealing.GroupedInRandomOrder(GetOnBoardTiles().Select(tile => tile.Index));
        SetTilesIndex(FastMath.ShuffleWithProbability(ids, LevelManager.Instance.DifficultyThreshold));
    }

    /// <summary>After a lost level: the last three picks back and a fresh deal, and play goes on.</summary>
    public void GivePlayerOneMoreChance()
    {
        for (var undos = Math.Min(CommandManager.Instance.CommandCount, CONTINUE_UNDOS); undos > 0; undos--)
            CommandManager.Instance.Undo();
        ShuffleTiles();
        ResumeRound();
        PlayerControls.EnableControls = true;
        InGameUI.Instance.Interactable = true;
    }
}
