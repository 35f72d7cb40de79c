using Shared = Korvane.System.Input;

namespace ConnectDots.System.Input;

/// <summary>Publishes the pointer's downs, holds and ups with its world position.</summary>
public sealed class InputReceiver : Shared.InputReceiver;

/// <summary>A listener to gestures that did not begin on a control.</summary>
public interface IWorldspaceInputable : Shared.IWorldspaceInputable;

/// <summary>A listener to gestures wherever they began.</summary>
public interface ICanvasInputable : Shared.ICanvasInputable;
