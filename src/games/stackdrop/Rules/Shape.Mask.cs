namespace Stackdrop;

public sealed partial class Shape
{
    /// <summary>
    /// The cells of a piece as a small grid of bits, indexed [x, y] with y downward, and how it was turned and mirrored from its
    /// base shape. The saved list keeps the bits column after column.
    /// </summary>
    public sealed class Mask
    {
        public int index;
        public Vector2Int size;
        public int[,] bitBoard = new int[0, 0];
        public int rotated;
        public bool flipped;
        public List<int> savedBitBoard = [];

        /// <summary>Empty, for a serializer.</summary>
        public Mask() { }

        /// <summary>No bits set, not turned and not mirrored.</summary>
        public Mask(Vector2Int size) => (this.size, bitBoard) = (size, new int[size.X, size.Y]);

        /// <summary>The base shape it belongs to; also the number of its piece template and pool.</summary>
        public int Index { get => index; set => index = value; }

        public Vector2Int Size { get => size; set => size = value; }

        /// <summary>Clockwise quarter turns from the base shape.</summary>
        public int Rotated => rotated;

        /// <summary>Whether it is the top-bottom mirror image of the turned base shape.</summary>
        public bool Flipped => flipped;

        public IReadOnlyList<int> SavedBitBoard => savedBitBoard;

        /// <summary>Reading rebuilds the grid from the saved list; writing keeps the grid and saves it.</summary>
        public int[,] BitBoard
        {
            get
            {
                ReloadBitBoard();
                return bitBoard;
            }
            set
            {
                bitBoard = value;
                SaveBitBoardData();
            }
        }

        /// <summary>A quarter turn clockwise, with x to the right and y downward.</summary>
        public Mask RotateClockwise
        {
            get
            {
                var (width, height) = size;
                var turned = new Mask(new(height, width)) { index = index, rotated = rotated + 1, flipped = false };
                var bits = BitBoard;
                for (var i = 0; i < height; i++)
                {
                    for (var j = 0; j < width; j++)
                        turned.bitBoard[i, j] = bits[j, height - 1 - i];
                }

                turned.SaveBitBoardData();
                return turned;
            }
        }

        /// <summary>Top and bottom swapped.</summary>
        public Mask FlipAlongXAxis
        {
            get
            {
                var height = size.Y;
                var mirrored = new Mask(size) { index = index, rotated = rotated, flipped = true };
                var bits = BitBoard;
                foreach (var (i, j) in size.Cells())
                    mirrored.bitBoard[i, j] = bits[i, height - 1 - j];
                mirrored.SaveBitBoardData();
                return mirrored;
            }
        }

        /// <summary>The cells that are set, column after column.</summary>
        public IEnumerable<Vector2Int> Cells => size.Cells().Where(cell => At(cell) == 1);

        public int At(Vector2Int cell)
        {
            var flat = cell.X * size.Y + cell.Y;
            return flat < savedBitBoard.Count ? savedBitBoard[flat] : 0;
        }

        public void SaveBitBoardData() => savedBitBoard = [.. size.Cells().Select(cell => bitBoard[cell.X, cell.Y])];

        /// <summary>A new empty grid of the current size, for editing an authored mask.</summary>
        public void ChangeBitBoardSize() => bitBoard = new int[size.X, size.Y];

        /// <summary>The grid as the saved list has it; bits beyond the list stay 0.</summary>
        public void ReloadBitBoard()
        {
            bitBoard = new int[size.X, size.Y];
            foreach (var cell in size.Cells())
                bitBoard[cell.X, cell.Y] = At(cell);
        }

        public bool Equals(Mask otherMask) => size == otherMask.size && savedBitBoard.SequenceEqual(otherMask.savedBitBoard);

        /// <summary>Rows of '#' and '.', from the top.</summary>
        public override string ToString() =>
            string.Join('\n', Enumerable.Range(0, size.Y).Select(y => string.Concat(Enumerable.Range(0, size.X).Select(x => At(new(x, y)) == 1 ? '#' : '.'))));

        /// <summary>A mask drawn as rows of '#' (a cell) and '.' (none), from the top.</summary>
        public static Mask Parse(int index, params string[] rows)
        {
            var mask = new Mask(new(rows[0].Length, rows.Length)) { index = index };
            foreach (var (x, y) in mask.size.Cells())
                mask.bitBoard[x, y] = rows[y][x] == '#' ? 1 : 0;
            mask.SaveBitBoardData();
            return mask;
        }
    }
}
