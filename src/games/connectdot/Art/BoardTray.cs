using ConnectDots.Common;

namespace ConnectDot;

/// <summary>The well that the board lies in. It takes the shape of whatever grid is built.</summary>
public sealed class BoardTray : Component
{
    const float RIM = 0.2f;

    static readonly Sprite Art = ThemeArt.Plate(Palette.Night.Mix(Palette.Well, 0.6f), radius: 38, Palette.Line);

    readonly SpriteRenderer well = new(Art) { Order = Layers.TRAY, Enabled = false };

    public BoardTray() => this.And(well);

    protected override void LateUpdate()
    {
        var board = BoardHelper.Instance;
        (well.Enabled, Node.Size) = (board.GridSize != Vector2Int.Zero, board.RectSize + new Vector2(2 * RIM));
    }
}
