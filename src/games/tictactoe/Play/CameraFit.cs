namespace TicTacToe;

/// <summary>Keeps the whole playing field in view.</summary>
public sealed class CameraFit : Korvane.Common.CameraAutoFit;
