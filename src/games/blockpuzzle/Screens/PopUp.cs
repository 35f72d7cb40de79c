namespace BlockPuzzle;

/// <summary>The game's pop-ups. No piece can be picked up while one of them is enabled.</summary>
public abstract class PopUp : PopUpBase
{
    public static int NumberOfPopUpOpening { get; private set; }

    protected override void OnEnable() => NumberOfPopUpOpening++;

    protected override void OnDisable() => NumberOfPopUpOpening--;
}
