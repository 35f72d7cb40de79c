namespace Common;

// Where things are, and what the pointer is on.
public static partial class Sudoku_Utilities
{
    public static Rect RectTransformToScreenSpace(Node rt) => rt.ScreenRect;

    /// <summary>From the bottom-left corner, wherever a turn has taken that.</summary>
    public static Rect GetWorldRect(Node rt)
    {
        var corner = Korvane.Common.UIToolkits.CornersOfRect(rt)[0];
        return new(corner, corner + rt.Size * rt.WorldScale);
    }

    public static Rect GetWorldSapceRect(Node rt) => Rect.Around(rt.Position, rt.ToWorld(rt.Size) - rt.Position);

    public static List<Node> GetEventSystemRaycastResults() => Ui.HitTest(Input.PointerPosition) is { } hit ? [hit] : [];

    public static bool IsPointerOverUIElement() => IsPointerOverUIElement(GetEventSystemRaycastResults());

    public static bool IsPointerOverUIElement(List<Node> hits) => hits.Exists(hit => hit.GetAbove<Canvas>()?.Order >= Canvas.UI_ORDER);

    public static bool IsVisibleInCamera(Camera camera, ISceneObject target) => camera.View.Contains(target.Node.Position);

    /// <summary>Loads at once, with no fade and no ad, whatever <paramref name="showInter"/> is.</summary>
    public static void LoadScene(string sceneName, bool showInter = false) => Scenes.Load(Scenes.IndexOf(sceneName)).AllowActivation = true;
}
