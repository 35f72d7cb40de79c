/// <summary>The pointer's place in the world.</summary>
public class TouchHandler : Component
{
    static Camera? cam;

    public static Vector2 GetMousePosition()
    {
        if (cam is not { IsAlive: true })
            cam = Camera.Main;
        return cam.ScreenToWorld(Input.PointerPosition);
    }

    protected override void Start() => cam = Camera.Main;
}

/// <summary>On each press, finds the collider under the pointer and tells its listener.</summary>
public class MouseDectector : Component
{
    public Camera? myCam;

    /// <summary>The tags of the nodes that a press may hit; none means all.</summary>
    public string[] _layerMask = [];

    public void GetMouseInfo()
    {
        var point = TouchHandler.GetMousePosition();
        if (Collider.At(point).FirstOrDefault(collider => _layerMask.Length == 0 || _layerMask.Contains(collider.Node.Tag)) is not { } hit)
            return;

        Log.Info($"Mouse is over {hit.Node.Name}.");
        hit.Node.Get<TouchListener>()?.OnTouched();
    }

    protected override void Update()
    {
        if (Input.PointerPressed)
            GetMouseInfo();
    }
}

/// <summary>The end that a press reaches. It does nothing of its own; a scene that needs it derives from it.</summary>
public class TouchListener : Component
{
    public virtual void OnTouched() { }

    protected override void OnPointerDown() => OnTouched();
}
