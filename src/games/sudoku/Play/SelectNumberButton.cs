namespace Sudoku;

/// <summary>One key of the digit pad, with the number of cells that still need its digit.</summary>
public sealed class SelectNumberButton : Component
{
    public const float HEIGHT = 176;

    public int number;

    /// <summary>Wrong entries lower it too, so a hint can take it below 0.</summary>
    public int count;

    public readonly Label numberText = new Label { FontSize = 88 }.At(0, 28);
    public readonly Label countNumberText = new Label { FontSize = 32, Color = Palette.Text }.At(0, -46);
    public readonly Button button;
    public Color textNumberOriginColor = Palette.Text;

    /// <summary>The colour the board last gave the digit. It shows only while the digit is still needed.</summary>
    Color tone = Palette.Text;

    public SelectNumberButton()
    {
        button = Theme.CustomButton("Digit", new(HEIGHT), BoardArt.Key, OnClickButtonNumberText, numberText, countNumberText);
        button.And(this).Node.Get<ControlLook>()!.dimsWhenDisabled = false;
    }

    public void SetNumberText(int d) => (number, numberText.Text, Node.Name) = (d, $"{d}", $"Digit {d}");

    public void SetCount(int value)
    {
        (count, countNumberText.Text) = (value, $"{Math.Max(0, value)}");
        SetColorDependingOnAmount();
    }

    public int GetCount() => count;

    /// <summary>Black for a used-up digit, and the board's colour again once it is needed.</summary>
    public void SetColorDependingOnAmount() => numberText.Color = count <= 0 ? Color.Black : tone;

    public void SetOriginTextNumberColor() => SetNumberTextColor(textNumberOriginColor);

    /// <summary>
    /// The board paints the pad black, white or in its origin colour as notes come and go, but on this pad black
    /// says that a digit is used up, so a key that still works shows black in its origin colour.
    /// </summary>
    public void SetNumberTextColor(Color color)
    {
        tone = color == Color.Black ? textNumberOriginColor : color;
        SetColorDependingOnAmount();
    }

    public void Interactable() => (button.Interactable, button.Face.Sprite) = (true, BoardArt.Key);

    public void Disinteractable() => (button.Interactable, button.Face.Sprite) = (false, BoardArt.SpentKey);

    public void OnClickButtonNumberText()
    {
        if (BoardController.Instance.mistake >= BoardController.MAX_MISTAKES || count <= 0)
            return;
        BoardController.Instance.OnClickNumber(number, isUndo: false);
        Sudoku_NumberButtonController.instance.SetNumberColorDependingOnAmount();
    }
}
