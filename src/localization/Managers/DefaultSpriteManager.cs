/*
 * Looks sprites up by path, at once or on the next frame, and counts only the loads made the
 * second way.
 */
namespace Talvern.Localize;

/// <summary>Finds the sprites that image entries name.</summary>
public interface ILocalizationSpriteManager
{
    void Init();

    Sprite? GetSprite(string path);

    void GetSpriteAsync(string path, Action<Sprite> callback);

    void UnloadSprite(Sprite sprite);
}

/// <summary>Takes sprites from the resources, and counts the loads that have not been released.</summary>
public sealed class DefaultSpriteManager : Component, ILocalizationSpriteManager
{
    readonly Dictionary<Sprite, int> _referenceCounter = [];

    public void Init() { }

    public Sprite? GetSprite(string path) => Resources.Sprites.GetValueOrDefault(path);

    public void GetSpriteAsync(string path, Action<Sprite> callback) => this.After(Wait.NextFrame, () =>
    {
        // A missing sprite is logged and the callback does not run.
        if (GetSprite(path) is not { } sprite)
        {
            Log.Error($"Load sprite [{path}] failed!");
            return;
        }

        _referenceCounter[sprite] = _referenceCounter.GetValueOrDefault(sprite) + 1;
        callback(sprite);
    });

    public void UnloadSprite(Sprite sprite)
    {
        // After two loads, one release puts back a count of 1 and the next drops the entry. A
        // sprite without a count is ignored.
        if (_referenceCounter.Remove(sprite, out var count) && count > 1)
            _referenceCounter[sprite] = count - 1;
    }
}
