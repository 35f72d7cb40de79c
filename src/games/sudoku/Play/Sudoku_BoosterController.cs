/*
 * Gathers the tool buttons under its node on creation, then refreshes, shows or hides them as one.
 */
using Korvane.System.General;

namespace Sudoku;

/// <summary>The tool bar.</summary>
public sealed class Sudoku_BoosterController : Unique<Sudoku_BoosterController>
{
    public List<Sudoku_BoosterButton> boosterButtons = [];

    public static Sudoku_BoosterController instance => Instance;

    public void SetUp() => boosterButtons.ForEach(tool => tool.SetUp());

    public void Active() => Node.SetActive(true);

    public void Deactive() => Node.SetActive(false);

    /// <summary>
    /// The list is empty until this runs, so an earlier SetUp would refresh nothing.
    /// </summary>
    protected override void OnCreated() => boosterButtons = Node.FindAll<Sudoku_BoosterButton>();
}
