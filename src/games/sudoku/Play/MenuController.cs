/*
 * Initializes the home page on creation, then passes it the level and mode to offer.
 */
using Korvane.System.General;

namespace Sudoku;

/// <summary>Holds the game's front page.</summary>
public sealed class MenuController : Unique<MenuController>
{
    public required Home home;

    public void SetUp(int level, GameMode mode) => home.SetUp(level, mode);

    protected override void OnCreated() => home.Init();
}
