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

    /// <summary>The moves up to the first malformed one. X made the first, and the sides alternate.</summary>
    public static List<Move> ConvertStringToMoveLog(string moveLogInString)
    {
        List<Move> moves = [];
        foreach (var piece in moveLogInString.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (piece.Split(',') is not [var column, var row] || !int.TryParse(column, out var x) || !int.TryParse(row, out var y))
                break;
            moves.Add(new(moves.Count % 2 == 0 ? 1 : -1, x, y));
        }
        return moves;
    }

    static T Read<T>(string key, T fallback) where T : struct, Enum
    {
        var stored = (T)Enum.ToObject(typeof(T), Prefs.GetInt(key, Convert.ToInt32(fallback)));
        return Enum.IsDefined(stored) ? stored : fallback;
    }
}
