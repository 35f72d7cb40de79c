using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Korvane.System.General;

/// <summary>Deep copies of plain records.</summary>
public static class ObjectCopier
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    /// <summary>Copies the public state of a type that is marked <see cref="SerializableAttribute"/>, or of a list of such.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? Clone<T>(T? source)
    {
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new ArgumentException("The type must be serializable.", nameof(source));

        return source is null ? default : JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(source, options), options)!;
    }
}
