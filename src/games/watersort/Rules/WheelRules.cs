/// <summary>Which lane of a wheel stands under the pointer, and the weighted draw of the older wheel.</summary>
public static class WheelRules
{
    /// <summary>Lane i covers 45·i ± 22.5 degrees on an eight-lane wheel; the top of the last lane's range belongs to lane 0.</summary>
    public static int LaneAt(float angle, int lanes)
    {
        var degrees = (angle % 360 + 360) % 360;
        var k = (degrees + 180f / lanes) / (360 / lanes);
        return k >= lanes ? 0 : (int)k;
    }

    /// <summary>Each value once for every whole number below its weight: a weight of 64.8 puts it in 65 times, 0 not at all.</summary>
    public static List<int> BuildBag(IEnumerable<WeightedValue> prices)
    {
        List<int> bag = [];
        foreach (var price in prices)
        {
            for (var i = 0; i < price.Weight; i++)
                bag.Add(price.Value);
        }

        return bag;
    }

    /// <summary>A shuffled copy: entries taken out at random one by one.</summary>
    public static List<T> Shuffled<T>(IReadOnlyList<T> items, Func<int, int, int> range)
    {
        List<T> left = [.. items], order = [];
        while (left.Count > 0)
        {
            var index = range(0, left.Count);
            order.Add(left[index]);
            left.RemoveAt(index);
        }

        return order;
    }
}

/// <summary>A prize of the older wheel and its share of the draw.</summary>
public record WeightedValue(int Value, float Weight);
