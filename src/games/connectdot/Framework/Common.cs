using Shared = Korvane.Common;

namespace ConnectDots.Common;

/// <summary>The base of this game's sprite-drawn objects.</summary>
public class Game2DObject : Shared.Game2DObject;

/// <summary>Keeps the whole rink in view.</summary>
public sealed class CameraFit : Shared.CameraAutoFit;

/// <summary>The geometry of a grid of equal cells centred on a point.</summary>
public sealed class Grider : Shared.Grider
{
    public enum InitType { FromWorldSpaceSize, FromCellSize }

    public void Initialize(InitType initType, Vector2 center, Vector2Int gridSize) =>
        Initialize((Shared.InitType)initType, center, gridSize);
}

/// <summary>What a <see cref="BoardHelper"/> needs of a tile.</summary>
public interface ITileable
{
    enum TileType { Way, Blockade, Missing }

    float BorderWidth { get; set; }

    Vector2 Size { get; set; }

    Color Color { get; set; }

    TileType Type { get; set; }
}
