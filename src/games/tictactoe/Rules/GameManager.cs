namespace TicTacToe;

/// <summary>A game as it is stored.</summary>
public sealed record GameState(MatrixBuildSize matrixSize, Turn playerTurn, List<Move> moveLog);

/// <summary>Keeps the paused game while the player looks at other board sizes.</summary>
public static class GameManager
{
    const string _moveLog = "TicTacToe_MoveLog";
    const string _matrixSize = "TicTacToe_MatrixSize";
    const string _playerTurn = "TicTacToe_PlayerTurn";

    public static void SaveGameState(Board board)
    {
        Prefs.SetInt(_matrixSize, (int)board.RequestSize);
        Prefs.SetInt(_playerTurn, (int)board.PlayerTurn);
        Prefs.SetString(_moveLog, string.Concat(board.MoveLog.Select(move => $"{move.MatrixPos.X},{move.MatrixPos.Y};")));
    }

    public static GameState LoadGameState() =>
        new(Read(_matrixSize, MatrixBuildSize._3x3), Read(_playerTurn, Turn.First), ConvertStringToMoveLog(Prefs.GetString(_moveLog)));

    /// <summary>X made the first move, and the sides alternate. A number that cannot be read, or is missing, is 0.</summary>
    public static List<Move> ConvertStringToMoveLog(string moveLogInString)
    {
        List<Move> moves = [];
        foreach (var piece in moveLogInString.Split(';').Where(piece => piece.Length > 0))
        {
            var parts = piece.Split(',');
            var move = new Move { Player = moves.Count % 2 == 0 ? 1 : -1 };
            move.MatrixPos = new(Number(parts, 0), Number(parts, 1));
            moves.Add(move);
        }
        return moves;

        static int Number(string[] parts, int index) => int.TryParse(parts.ElementAtOrDefault(index), out var number) ? number : 0;
    }

    static T Read<T>(string key, T fallback) where T : struct, Enum
    {
        var stored = (T)Enum.ToObject(typeof(T), Prefs.GetInt(key, Convert.ToInt32(fallback)));
        return Enum.IsDefined(stored) ? stored : fallback;
    }
}
