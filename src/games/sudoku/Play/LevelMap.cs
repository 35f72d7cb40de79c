/*
 * Keeps the state common to a level, its mode, number and whether it has ended, while the virtual
 * methods let a subclass add loading and reporting.
 */
using Korvane.System.General;

namespace Sudoku;

/// <summary>The base of the scene's one level object.</summary>
public class LevelMap : Unique<LevelMap>
{
    public GameMode gameMode = new();
    public int level = -1;
    public bool isFinished;
    public bool canPlaySFX = true;

    public virtual void SetUp(int level, GameMode mode) => (this.level, gameMode) = (level, mode);

    public virtual void Finish() => isFinished = true;

    /// <summary>
    /// Sets the same flag as Finish, so isFinished tells that the game ended, not how.
    /// </summary>
    public virtual void Lose() => isFinished = true;

    public virtual void Show() => Active();

    public void ResetPlaySFX() => canPlaySFX = true;

    public void Active() => Node.SetActive(true);

    public void Deactive() => Node.SetActive(false);
}
