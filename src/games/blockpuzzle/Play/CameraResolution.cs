namespace BlockPuzzle;

/// <summary>Keeps the whole playing field in view.</summary>
public sealed class CameraResolution : Korvane.Common.CameraAutoFit;
