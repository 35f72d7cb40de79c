/*
 * Dialog builds a panel whose paragraph carries a JsonTest; on Start that component writes two
 * fixed samples, parted by a blank line, through the SampleJson context.
 */
using System.Text.Json.Serialization;
using BaseSource;

namespace ConnectDot;

/// <summary>A developer's sample: shows two made-up level records as JSON in the label on its node.</summary>
public sealed class JsonTest : Component
{
    public static Panel Dialog() => Theme.Dialog(new Panel(), panel =>
    [
        Theme.Title("JSON sample"),
        Theme.Paragraph("").And(new JsonTest()),
        Theme.MainButton("OK", panel.OnClose).OnBackKey(),
    ]);

    protected override void Start()
    {
        // One sample holds a pair of dots in opposite corners of a 5x5 board, the other a single
        // blockade on a 6x6 one.
        Sample[] samples =
            [new(1, new(5, 5), [new(1, new(0, 0)), new(1, new(4, 4))]), new(2, new(6, 6), [new(CellCodes.BLOCKADE, new(2, 3))])];
        Node.Get<Label>()!.Text = string.Join("\n\n", samples.Select(sample => Json.Write(sample, SampleJson.Default.Sample)));
    }

    /// <summary>
    /// Internal rather than private, because SampleJson names it from outside this class.
    /// </summary>
    internal sealed record Sample(int level, Vector2Int size, List<LevelData.Element> elements);
}

[JsonSerializable(typeof(JsonTest.Sample))]
sealed partial class SampleJson : JsonSerializerContext;
