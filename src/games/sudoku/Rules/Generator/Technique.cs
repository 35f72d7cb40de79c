namespace Sudoku;

/// <summary>Ways to rule candidates out. The solver knows those up to <see cref="NakedQuad"/>.</summary>
public enum Technique
{
    SinglePosition, AreaReductingLine, LineReductingArea, NakedPair, NakedTriple, NakedQuad,
    HiddenPair, HiddenTriple, HiddenQuad, X_Wing, Y_Wing, SwordFish, Guess,
}
