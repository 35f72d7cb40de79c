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

    public void SetColorDependingOnAmount()
    {
        if (count <= 0)
            SetNumberTextColor(Color.Black);
    }

    public void SetOriginTextNumberColor() => SetNumberTextColor(textNumberOriginColor);

    public void SetNumberTextColor(Color color) => numberText.Color = color;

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
