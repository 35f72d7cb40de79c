namespace TicTacToe;

/// <summary>The pop-ups of the shell and of tic-tac-toe.</summary>
public class PopUp : PopUpBase
{
    /// <summary>How many are enabled, counting those that are still closing.</summary>
    public static int NumberOfOpeningPopUp { get; set; }

    protected override void OnEnable() => NumberOfOpeningPopUp++;

    protected override void OnDisable() => NumberOfOpeningPopUp--;
}
