/*
 * Owns one key per digit and keeps each key's count, colour and clickability in step. OnCreated
 * builds the keys for the largest board, and SetUp then fits them to the current one, so the
 * board's size must be known by then. SetCount gives all keys their starting counts, and the add
 * and subtract calls move one key at a time.
 */
using Korvane.System.General;

namespace Sudoku;

/// <summary>The digit pad. The board decides its counts and colours; digit 0 stands for none, and changes nothing.</summary>
public sealed class Sudoku_NumberButtonController : Unique<Sudoku_NumberButtonController>
{
    const float KEY_GAP = 10;

    public Func<SelectNumberButton> buttonSelectNumberTemplate = () => new();
    public readonly List<SelectNumberButton> selectNumberButtons = [];

    public static Sudoku_NumberButtonController instance => Instance;

    public void SetUp()
    {
        // Each key gets an equal share of the board's width less the gap: nine keys and their
        // eight gaps add up to exactly BoardArt.SIDE. On a 6x6 board keys 7 to 9 are hidden.
        var side = (int)BoardController.Instance.boardSize.X;
        foreach (var key in selectNumberButtons)
            key.Sized((BoardArt.SIDE + KEY_GAP) / side - KEY_GAP, SelectNumberButton.HEIGHT).Node.SetActive(key.number <= side);
        SetOriginTextNumbersColor();
        SetNumberColorDependingOnAmount();
    }

    /// <param name="counts">By digit.</param>
    public void SetCount(int[] counts) => selectNumberButtons.ForEach(key => Recount(key, counts[key.number]));

    public void AddCountNumberButton(int d) => ChangeCount(d, 1);

    public void SubtractCountNumberButton(int d) => ChangeCount(d, -1);

    public void SetNumberTextColor(int d, Color color) => KeyOf(d)?.SetNumberTextColor(color);

    public void SetOriginNumberTextColor(int d) => KeyOf(d)?.SetOriginTextNumberColor();

    public void SetOriginTextNumbersColor() => selectNumberButtons.ForEach(key => key.SetOriginTextNumberColor());

    /// <summary>
    /// A key whose digit is still needed turns this black into its origin colour, so only used-up
    /// digits end up black.
    /// </summary>
    public void SetTextNumberIsBlack() => selectNumberButtons.ForEach(key => key.SetNumberTextColor(Color.Black));

    public void SetTextNumberIsWhite() => selectNumberButtons.ForEach(key => key.SetNumberTextColor(Color.White));

    public void SetNumberColorDependingOnAmount() => selectNumberButtons.ForEach(key => key.SetColorDependingOnAmount());

    public void Active() => Node.SetActive(true);

    public void Deactive() => Node.SetActive(false);

    protected override void OnCreated()
    {
        this.And(new GridLayout { Columns = Geometry.MAX_SIDE, Gap = new(KEY_GAP) });
        // Keys are added in digit order, which KeyOf relies on to find digit d at index d - 1.
        for (var d = 1; d <= Geometry.MAX_SIDE; d++)
        {
            selectNumberButtons.Add(buttonSelectNumberTemplate().In(this));
            selectNumberButtons[^1].SetNumberText(d);
        }
    }

    static void Recount(SelectNumberButton key, int count)
    {
        key.SetCount(count);
        // A count that drops from 1 to 0 disables the key, and adding one back enables it again.
        if (count > 0)
            key.Interactable();
        else
            key.Disinteractable();
    }

    /// <summary>
    /// Digit 0 looks up index -1, which gives null instead of throwing, so callers skip it.
    /// </summary>
    SelectNumberButton? KeyOf(int d) => selectNumberButtons.ElementAtOrDefault(d - 1);

    void ChangeCount(int d, int change)
    {
        if (KeyOf(d) is { } key)
            Recount(key, key.count + change);
    }
}
