using Korvane.System.General;
using Korvane.System.Input;

namespace TileMatch;

/// <summary>Lets the pointer through to the tiles while a level is in play, and not while a panel or the result stands over it.</summary>
public sealed class PlayerControls : Singleton<PlayerControls>
{
    /// <summary>False until a level is loaded.</summary>
    public static bool EnableControls { get; set; }

    public static event Action<Vector2>? OnPlayerMouseDown;
    public static event Action<Vector2>? OnPlayerMouseUp;

    public void OnMouseDown(Vector2 position)
    {
        // A message or an ad can lie over a level that is in play.
        if (EnableControls && !Ui.IsPointerOverInterface)
            OnPlayerMouseDown?.Invoke(position);
    }

    public void OnMouseHold(Vector2 position) { }

    public void OnMouseUp(Vector2 position)
    {
        if (EnableControls)
            OnPlayerMouseUp?.Invoke(position);
    }

    protected override void OnInitialization()
    {
        (OnPlayerMouseDown, OnPlayerMouseUp, EnableControls) = (null, null, false);
        InputReceiver.OnWorldspaceMouseDown += OnMouseDown;
        InputReceiver.OnWorldspaceMouseHold += OnMouseHold;
        InputReceiver.OnWorldspaceMouseUp += OnMouseUp;
    }

    protected override void OnExtinction()
    {
        InputReceiver.OnWorldspaceMouseDown -= OnMouseDown;
        InputReceiver.OnWorldspaceMouseHold -= OnMouseHold;
        InputReceiver.OnWorldspaceMouseUp -= OnMouseUp;
        (OnPlayerMouseDown, OnPlayerMouseUp, EnableControls) = (null, null, false);
    }
}
