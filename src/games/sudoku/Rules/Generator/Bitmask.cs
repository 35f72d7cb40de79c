/*
 * Sets, clears, reads and counts bits by position, with 0 the lowest, and returns a new mask.
 */
namespace Sudoku;

/// <summary>Single bits of a 32-bit mask.</summary>
public static class Bitmask
{
    public static int OnBit(int mask, int p) => mask | 1 << p;

    public static int OffBit(int mask, int p) => mask & ~(1 << p);

    public static bool GetBit(int mask, int p) => (mask >> p & 1) != 0;

    public static int GetOnBitAmount(int mask) => int.PopCount(mask);

    /// <summary>
    /// An empty mask gives 32, which is no bit position.
    /// </summary>
    public static int LowestBit(int mask) => int.TrailingZeroCount(mask);

    /// <summary>
    /// For 12 (1100), 12 &amp; 11 leaves 8 (1000); 0 stays 0.
    /// </summary>
    public static int WithoutLowestBit(int mask) => mask & (mask - 1);

    public static string ToString(int mask) => Convert.ToString(mask, 2);
}
