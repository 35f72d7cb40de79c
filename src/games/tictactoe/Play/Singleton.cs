namespace TicTacToe;

/// <summary>The base of the scene's managers. Destroying any copy makes the next reader look for one afresh.</summary>
public abstract class Singleton<T> : Korvane.System.General.SceneInstance<T> where T : Singleton<T>
{
    protected override void Awake() => Cached = Instance;

    protected override void OnDestroy() => Cached = null;
}
