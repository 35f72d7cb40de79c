using Korvane.Prettier;

namespace TileMatch;

/// <summary>The icon pictures: the index in <see cref="tileIcons"/> is the icon id that tiles and effects use.</summary>
public sealed class SpriteData
{
    public const string ICON_FOLDER = "TileMatch/Icons";

    public List<Sprite> tileIcons = [];

    /// <summary>Where the icon importer finds the pictures.</summary>
    public string tileIconFolder = ICON_FOLDER;

    /// <summary>The game's own icons, in order.</summary>
    public static SpriteData Default { get; } = new() { tileIcons = [.. TileArt.Icons] };

    /// <summary>
    /// Replaces the list with every picture in the folder, ordered by the number that names it. A name that is no number
    /// stops the import and leaves the list as it was.
    /// </summary>
    public void LoadTileIcons()
    {
        var prefix = tileIconFolder + "/";
        var found = Resources.Sprites.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (found.Count == 0)
            return;

        List<(int Number, Sprite Sprite)> numbered = [];
        foreach (var (path, sprite) in found)
        {
            if (!int.TryParse(path[prefix.Length..], out var number))
            {
                Log.Error($"Icon import failed: {path} is not named by a number.");
                return;
            }
            numbered.Add((number, sprite));
        }

        tileIcons = [.. numbered.OrderBy(icon => icon.Number).Select(icon => icon.Sprite)];
        PrettyDebug.Log("Load succeeded!", Color.Bytes(255, 235, 4));
    }
}
