using Korvane.Common;

namespace BaseSource;

/// <summary>A remote key, with the type of its value and a default that is parsed like a fetched text.</summary>
public sealed record FirebaseRemoteConfigInfo(string name, FirebaseRemoteConfigInfo.DataType dataType, string defaultValue) : INameable
{
    public enum DataType { Boolean, Integer, Vector2Int, Vector3Int, ListInt, String }

    public string Name => name;
}
